using static Kandimor.Content.Templates.Avatars.AvatarPose;
using static Kandimor.Content.Templates.Avatars.Rhythm;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>A way of walking. A planted foot moves back at exactly the gait's speed, so it never slides on the ground.</summary>
/// <param name="Name">Of its clip.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Contact">The share of that time for which a foot is on the ground; below a half, the figure flies.</param>
/// <param name="Vigour">From 0, an amble, to 1, a run.</param>
internal sealed record Gait(string Name, float Speed, float Seconds, float Contact, float Vigour)
{
    public static readonly Gait Walk = new("walk", Speed: 0.4f, Seconds: 1.7f, Contact: 0.6f, Vigour: 0);
    public static readonly Gait Run = new("run", Speed: 2.5f, Seconds: 0.68f, Contact: 0.38f, Vigour: 1);

    public MotionClip Bake() => AvatarRig.Bake(Name, Seconds, PoseAt, loops: true);

    private AvatarPose PoseAt(float time)
    {
        // A walker is highest over the planted foot, and a runner lowest.
        var overFoot = Cos(2 * time - Contact);
        return Standing with
        {
            Hip = new(0, By(0.903f, 0.868f) + By(0.008f, -0.028f) * overFoot),
            Tilt = By(0, -5),
            Lean = By(-1, -9) - By(0.6f, 1.5f) * overFoot,
            Nod = By(1, 7) + By(0.8f, 1.5f) * overFoot,
            RightLeg = LegAt(time),
            LeftLeg = LegAt(time + 0.5f),
            RightArm = ArmAt(time + 0.5f),
            LeftArm = ArmAt(time),
        };
    }

    /// <summary>The heel strikes at time 0.</summary>
    private Leg LegAt(float time)
    {
        time %= 1;
        var travel = Speed * Seconds * Contact;
        var (front, strike, push) = (travel * By(0.5f, 0.4f), By(12, 8), By(-22, -48));
        if (time < Contact)
        {
            var rolled = time / Contact;
            return Leg.Planted(front - travel * rolled, toes: strike * Ease(0.25f, 0, rolled) + push * Ease(0.55f, 1, rolled));
        }

        var swung = (time - Contact) / (1 - Contact);
        var x = front - travel * Ease(1, 0, swung) - By(0.02f, 0.13f) * Sin(swung);
        var lift = By(0.035f, 0.22f) * Sin(swung / 2) * By(1, 1.4f - swung);
        return Leg.Planted(x, lift, Maths.Lerp(push, strike, Ease(0.2f, 1, swung)));
    }

    private Arm ArmAt(float time)
    {
        var swing = Cos(time + By(0, 0.08f));
        return new Arm(By(0, -8) + By(11, 36) * swing, By(14, 80) + By(6, 14) * Cos(time - 0.08f), 4 * swing);
    }

    private float By(float ambling, float running) => Maths.Lerp(ambling, running, Vigour);
}
