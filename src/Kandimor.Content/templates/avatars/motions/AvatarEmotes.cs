/*
 * Describes each emote as a function from time to a pose, and bakes these into motion clips. Time
 * runs from 0 to 1 over a clip, and Sin and Cos count whole cycles, so Sin(3 * time) swings three
 * times however long the clip lasts. The table feeds both Names, which avatars offer as their
 * emojis, and Bake, which gives AvatarMotions a state for each, so a new row is enough to add an
 * emote.
 */
using static Kandimor.Content.Templates.Avatars.AvatarPose;
using static Kandimor.Content.Templates.Avatars.Rhythm;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>The emotes. Each has the text "emote_NAME"; rooms send the name, so an emote keeps it for good.</summary>
public static class AvatarEmotes
{
    private const float DanceSeconds = 4;

    private static readonly (string Name, float Seconds, Func<float, AvatarPose> PoseAt)[] All =
    [
        ("wave", 2.4f, Wave),
        ("cheer", 2.4f, Cheer),
        ("dance", DanceSeconds, Dance),
        ("clap", 2.6f, Clap),
        ("bow", 2.6f, Bow),
    ];

    public static IEnumerable<string> Names => All.Select(emote => emote.Name);

    internal static IEnumerable<MotionClip> Bake() => All.Select(each => AvatarRig.Bake(each.Name, each.Seconds, each.PoseAt));

    /// <summary>
    /// Has the same name as the table's dance, and AvatarMotions.Passenger leads to it by that
    /// literal. It can loop because its steps complete whole cycles and the pointing has faded out
    /// by the end.
    /// </summary>
    internal static MotionClip EndlessDance() => AvatarRig.Bake("dance", DanceSeconds, Dance, loops: true);

    private static AvatarPose Wave(float time)
    {
        // Raised eases the whole gesture in and out, so the swing has no effect at either end.
        // Fully raised, the arm's first angle swings between 93 and 103 and its second between 36
        // and 80, with the wrist trailing slightly.
        var (raised, swing) = (Hold(0, 1, 0.16f, time), Sin(5 * time));
        return Standing with
        {
            Lean = raised * (3 + swing / 2),
            Nod = 4 * raised,
            RightArm = new(raised * (98 + 5 * swing), 12 + raised * (46 + 22 * swing), 18 * raised * Sin(5 * time - 0.15f)),
            LeftArm = new(5 - 14 * raised, 14),
        };
    }

    /// <summary>Three hops, with the fists thrown up at each.</summary>
    private static AvatarPose Cheer(float time)
    {
        // The minus sign makes each cycle begin with a crouch and end in the air.
        var bounce = -Sin(3 * time);
        var (crouch, air) = (MathF.Max(0, -bounce), MathF.Max(0, bounce));
        // The fists peak at 0.70 of a cycle, just before the top of the hop at 0.75.
        var punch = (1 + Sin(3 * time - 0.45f)) / 2;
        return Standing with
        {
            Hip = Standing.Hip + new Vector2(-0.04f * crouch, 0.24f * air - 0.12f * crouch),
            Tilt = -6 * crouch,
            Lean = 5 * air - 13 * crouch,
            Nod = 4 + 10 * air,
            RightLeg = Leg.Planted(-0.07f - 0.14f * air, 0.27f * air, -40 * air),
            LeftLeg = Leg.Planted(0.09f - 0.06f * air, 0.21f * air, -28 * air),
            RightArm = new(25 + 90 * punch, 120 - 85 * punch),
            LeftArm = new(10 + 150 * punch, 120 - 110 * punch),
            Shadow = 1 - 0.3f * air,
        };
    }

    /// <summary>Eight beats of stepping on the spot: four with pumping arms, four pointing at the sky.</summary>
    private static AvatarPose Dance(float time)
    {
        // Dip runs at twice the rate of step, so the hips are lowest, at 0.815, when both feet are
        // down, and highest, at 0.885, when a foot is at its peak.
        var (step, dip) = (Sin(4 * time), Cos(8 * time));
        var (right, left, pointing) = (MathF.Max(0, step), MathF.Max(0, -step), Hold(0.48f, 1, 0.07f, time));
        return Standing with
        {
            Hip = new(0.05f * step, 0.85f - 0.035f * dip),
            Tilt = 7 * step,
            Lean = -3 - 6 * step,
            Nod = 8 * pointing - 8 * Cos(8 * time - 0.12f),
            RightLeg = Leg.Planted(-0.1f + 0.2f * right, 0.17f * right, -18 * right),
            LeftLeg = Leg.Planted(0.1f + 0.05f * left, 0.17f * left, -18 * left),
            RightArm = new(Maths.Lerp(5 - 42 * step, 90 + 48 * step, pointing), Maths.Lerp(95, 50 - 45 * step, pointing)),
            LeftArm = new(Maths.Lerp(5 + 42 * step, -35 - 10 * step, pointing), 95 + 10 * dip),
        };
    }

    private static AvatarPose Clap(float time)
    {
        var apart = (1 + Cos(8 * time)) / 2;
        // Settled before the arms, because Reach works out their angles from this leaning body;
        // hands solved for another pose would miss each other.
        var body = Standing with { Lean = 2 + apart, Nod = 3 * Sin(2 * time) };
        // The hands nearly meet when apart is 0, at heights 1.3 and 1.28, and part to 1.4 and 1.2.
        return body with
        {
            RightArm = AvatarRig.Reach(body, new(0.27f - 0.06f * apart, 1.3f + 0.1f * apart)) with { Wrist = 15 * apart },
            LeftArm = AvatarRig.Reach(body, new(0.28f + 0.04f * apart, 1.28f - 0.08f * apart)) with { Wrist = -20 * apart },
        };
    }

    private static AvatarPose Bow(float time)
    {
        // The arms start before the trunk and finish after it, while the nod below starts last and
        // ends first.
        var (bent, flourish) = (Hold(0.08f, 0.92f, 0.28f, time), Hold(0, 1, 0.25f, time));
        return Standing with
        {
            Hip = Standing.Hip - new Vector2(0.13f, 0.035f) * bent,
            Tilt = -32 * bent,
            Lean = -58 * bent,
            Nod = -14 * Hold(0.16f, 0.86f, 0.25f, time),
            RightArm = new(-4 + 22 * flourish, 12 + 105 * flourish, 15 * flourish),
            LeftArm = new(5 - 70 * flourish, 14, -15 * flourish),
            LeftLeg = Standing.LeftLeg with { Toes = 16 * bent },
        };
    }
}
