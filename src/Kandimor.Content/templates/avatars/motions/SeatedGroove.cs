using static Kandimor.Content.Templates.Avatars.AvatarPose;
using static Kandimor.Content.Templates.Avatars.Rhythm;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>
/// What a seated figure does once its vehicle has stood a while: it nods and rolls its shoulders to the beat and drums on what
/// it holds, and in the second bar throws its near fist up on every beat. The hips stay where the seat holds them.
/// </summary>
internal static class SeatedGroove
{
    /// <summary>Two bars of four beats at 120 a minute.</summary>
    private const float Seconds = 4;

    private const int Beats = 8;

    /// <summary>The share of the clip after which the near hand leaves what it holds, and how long it takes to go.</summary>
    private const float LetGo = 0.5f, Reaching = 0.08f;

    /// <summary>How far a drumming hand lifts, in metres.</summary>
    private const float Drumming = 0.025f;

    /// <param name="hands">Where the near and the far hand hold on, if they do, in the seat's space.</param>
    public static MotionClip Bake(string name, AvatarPose seat, (Vector2 Near, Vector2 Far)? hands) =>
        AvatarRig.Bake(name, Seconds, time => PoseAt(seat, hands, time), loops: true);

    private static AvatarPose PoseAt(AvatarPose seat, (Vector2 Near, Vector2 Far)? hands, float time)
    {
        var (beat, sway, free) = ((1 + Cos(Beats * time)) / 2, Sin(Beats / 2 * time), Hold(LetGo, 1, Reaching, time));
        var body = seat with { Lean = seat.Lean + 3 * sway - 2 * beat, Nod = seat.Nod + 4 - 10 * beat };
        var (near, far) = hands is var (nearHand, farHand)
            ? (AvatarRig.Reach(body, nearHand + new Vector2(0, Drumming * beat)), AvatarRig.Reach(body, farHand))
            : (Patting(seat.RightArm, beat), Patting(seat.LeftArm, 1 - beat));
        return body with { RightArm = Blend(near, Pump(body, beat), free), LeftArm = far };
    }

    /// <summary>A fist thrown up on the beat, level with the face whatever the lean.</summary>
    private static Arm Pump(AvatarPose body, float beat) => new(75 + 25 * beat - body.Lean, 100 - 30 * beat, 10 * beat);

    /// <summary>A hand in the lap that lifts off the thigh and pats it again.</summary>
    private static Arm Patting(Arm resting, float lift) => resting with { Elbow = resting.Elbow + 12 * lift };

    private static Arm Blend(Arm from, Arm to, float share) => new(
        Maths.Lerp(from.Shoulder, to.Shoulder, share),
        Maths.Lerp(from.Elbow, to.Elbow, share),
        Maths.Lerp(from.Wrist, to.Wrist, share));
}
