using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;
using static Kandimor.Content.Templates.Avatars.Rhythm;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>The animation states of figures, and what leads from one to another.</summary>
public static class AvatarMotions
{
    private const string Idle = "idle";
    private const float IdleSeconds = 9;
    private const float Fade = 0.2f;

    /// <summary>Metres a second. A run ends slower than it begins, so that a speed near the limit doesn't flicker.</summary>
    private const float WalksAbove = 0.1f, RunsAbove = 1.2f, RunsUntil = 0.9f;

    private const float FastestPace = 2;

    /// <summary>Kilometres an hour at which a passenger sways twice as fast as at a standstill.</summary>
    private const float BumpySpeed = 60;

    private static readonly MotionClip Idling = AvatarRig.Bake(Idle, IdleSeconds, Breathe, loops: true);

    public static MotionGraph Graph { get; } = new(
    [
        new(Idling, (Gait.Walk.Name, it => SpeedOf(it) > WalksAbove)) { FadeIn = Fade },
        Moving(Gait.Walk, (Idle, it => SpeedOf(it) <= WalksAbove), (Gait.Run.Name, it => SpeedOf(it) > RunsAbove)),
        Moving(Gait.Run, (Gait.Walk.Name, it => SpeedOf(it) < RunsUntil)),
        .. AvatarEmotes.Bake().Select(emote => new MotionState(emote, (Idle, IsOver)) { FadeIn = Fade }),
    ]);

    /// <summary>For a figure that a <see cref="DacingPassanger"/> steers.</summary>
    public static MotionGraph Passenger => field ??= new(
        new MotionState(Idling, ("dance", it => it.Flag(DacingPassanger.DanceParameter)))
        {
            FadeIn = Fade,
            Pace = it => 1 + it.Number(DacingPassanger.SpeedParameter) / BumpySpeed,
        },
        new MotionState(AvatarEmotes.EndlessDance(), (Idle, it => !it.Flag(DacingPassanger.DanceParameter))) { FadeIn = Fade });

    /// <summary>For a seated figure: its seat's pose, and a groove while its <see cref="DacingPassanger"/> says so.</summary>
    public static MotionGraph Seated(MotionClip pose, MotionClip groove) => new(
        new MotionState(pose, (groove.AssetName, it => it.Flag(DacingPassanger.DanceParameter))) { FadeIn = Fade },
        new MotionState(groove, (pose.AssetName, it => !it.Flag(DacingPassanger.DanceParameter))) { FadeIn = Fade });

    private static MotionState Moving(Gait gait, params (string, Func<MotionPlayer, bool>)[] exits) =>
        new(gait.Bake(), exits) { FadeIn = Fade, Pace = it => MathF.Min(SpeedOf(it) / gait.Speed, FastestPace) };

    private static float SpeedOf(MotionPlayer figure) => figure.Number(CharBehaviour.VelocityParameter);

    private static bool IsOver(MotionPlayer figure) => figure.HasFinished || figure.Flag(CharBehaviour.CancelEmoteParameter);

    /// <summary>Three breaths, a shift of weight, a glance upwards and a few taps of the foot.</summary>
    private static AvatarPose Breathe(float time)
    {
        var (rest, breath, sway) = (AvatarPose.Standing, Sin(3 * time), Sin(time));
        var tap = Hold(0.62f, 0.86f, 0.03f, time) * (1 + Sin(18 * time)) / 2;
        return rest with
        {
            Hip = rest.Hip + new Vector2(0.014f * sway, 0.003f * breath - 0.002f),
            Lean = 1.1f * breath + sway,
            Nod = 9 * Hold(0.15f, 0.42f, 0.06f, time) - 1.5f * Sin(3 * time - 0.1f),
            RightArm = new(-4 - 2.5f * breath, 12 + 3 * Sin(3 * time - 0.15f)),
            LeftArm = new(5 - 2 * breath, 14 + 3 * Sin(3 * time - 0.2f)),
            LeftLeg = rest.LeftLeg with { Toes = 14 * tap },
        };
    }
}
