/*
 * Synthesizes the small mechanical noises of a cabin, and the motor that cranks the engine. Most
 * are hits laid out in time: subtracting a delay from the time starts a Latch or a Ring later
 * within the same formula. StarterMotor returns a new function with its own noise on each call,
 * and the starter loop, its run-out and an engine family's start clip each take one.
 */
using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>What a driver's hands do.</summary>
public static class CabinClips
{
    /// <summary>
    /// A whole number, so that the starter's one-second loop holds complete compressions.
    /// </summary>
    private const float CompressionsPerSecond = 8;
    private const float RatchetInterval = 0.032f;
    private const int RatchetTeeth = 7;

    public static SoundClip Starter { get; } = Synthesis.Clip("starter", () => Loop(seconds: 1, peak: 0.3f, StarterMotor()));

    public static SoundClip StarterRunOut { get; } = Synthesis.Clip("starter_run_out", () =>
    {
        var starter = StarterMotor();
        return Once(seconds: 0.3f, peak: 0.2f, time => starter(time) * Decay(time, seconds: 0.07f));
    });

    /// <summary>The key at its first notch and at its second.</summary>
    public static SoundClip[] Key { get; } = Synthesis.Takes("key", 2, notch => Once(seconds: 0.2f, peak: 0.25f, time =>
        0.5f * Latch(time, hertz: 2900) + Latch(time - 0.06f, hertz: 1900 + 350 * notch)
        + 0.1f * Ring(time - 0.07f, hertz: 6100, decay: 0.03f)));

    public static SoundClip SwitchOn { get; } = Switch("switch_on", hertz: 2100);

    public static SoundClip SwitchOff { get; } = Switch("switch_off", hertz: 1600);

    /// <summary>The relay of the hazard lights.</summary>
    public static SoundClip Relay { get; } = Switch("relay", hertz: 1100);

    /// <summary>The lever passing its gate and landing in a gear.</summary>
    public static SoundClip Shift { get; } = Synthesis.Clip("shift", () => Once(seconds: 0.18f, peak: 0.22f, time =>
        0.3f * Latch(time, hertz: 1400) + Ring(time - 0.04f, hertz: 170, decay: 0.018f)
        + 0.5f * Latch(time - 0.04f, hertz: 720)));

    public static SoundClip HandbrakeOn { get; } = Synthesis.Clip("handbrake_on", () => Once(seconds: 0.3f, peak: 0.27f, time =>
    {
        // The tooth that clicked last: at 0.1 s it is tooth 3, which began at 0.096 s. The limit
        // holds the count at tooth 6, from 0.192 s on, so the last click rings out and no eighth
        // follows.
        var tooth = Math.Min((int)(time / RatchetInterval), RatchetTeeth - 1);
        // Teeth climb from 1250 to 1520 Hz and grow louder as the lever rises. Only the current
        // tooth sounds, which works because a latch decays within a few milliseconds, far less
        // than the interval.
        return (1 + 0.12f * tooth) * Latch(time - tooth * RatchetInterval, hertz: 1250 + 45 * tooth);
    }));

    public static SoundClip HandbrakeOff { get; } = Synthesis.Clip("handbrake_off", () =>
        Once(seconds: 0.28f, peak: 0.25f, time =>
            0.6f * Latch(time, hertz: 1700) + Ring(time - 0.11f, hertz: 140, decay: 0.025f)
            + 0.4f * Latch(time - 0.11f, hertz: 800)));

    /// <summary>
    /// The catch lets go first; the heavier knock follows at 0.055 s, and the seal's breath at 0.08
    /// s.
    /// </summary>
    public static SoundClip DoorOpen { get; } = Synthesis.Clip("door_open", () =>
    {
        var seal = new Noise(hertz: 600, sharpness: 0.7f);
        return Once(seconds: 0.4f, peak: 0.3f, time =>
            0.6f * Latch(time, hertz: 1500) + Latch(time - 0.055f, hertz: 850)
            + 0.8f * Ring(time - 0.055f, hertz: 150, decay: 0.03f)
            + 0.2f * seal.Next() * Burst(time - 0.08f, attack: 0.04f, decay: 0.07f));
    });

    /// <summary>
    /// Here the order is reversed: the panel's thud comes first and the catch snaps 0.018 s later.
    /// </summary>
    public static SoundClip DoorClose { get; } = Synthesis.Clip("door_close", () =>
    {
        var panel = new Noise(hertz: 280, sharpness: 0.8f);
        return Once(seconds: 0.4f, peak: 0.55f, time =>
            Ring(time, hertz: 68, decay: 0.06f) + 0.6f * Ring(time, hertz: 131, decay: 0.04f)
            + 0.7f * panel.Next() * Decay(time, seconds: 0.035f) + 0.35f * Latch(time - 0.018f, hertz: 1300));
    });

    /// <summary>The whine of the pinion, dragged down by each compression.</summary>
    internal static Func<float, float> StarterMotor()
    {
        var (gears, chuff) = (new Noise(hertz: 2300, sharpness: 2), new Noise(hertz: 210, sharpness: 1));
        return time =>
        {
            // Runs from 0 to 1 and peaks once per compression.
            var strain = (1 + Sine(time, CompressionsPerSecond)) / 2;
            // Bending time bends the pitch of the three tones together. The cosine falls fastest
            // where strain peaks, so the whine is slowest there: the swing is 0.0035 × 2π × 8,
            // about 18 percent, or 145 to 207 Hz for the lowest tone.
            var dragged = time + 0.0035f * float.CosPi(2 * CompressionsPerSecond * time);
            var whine = Sine(dragged, hertz: 176) + 0.6f * Sine(dragged, hertz: 528) + 0.5f * Sine(dragged, hertz: 1056);
            // At full strain the whine drops to 45 percent while the chuff is loudest. The fourth
            // power keeps the chuff to the peak: half the strain gives only a sixteenth.
            return (0.5f * whine + 0.3f * gears.Next()) * (1 - 0.55f * strain) + chuff.Next() * MathF.Pow(strain, 4);
        };
    }

    /// <summary>
    /// The lower ring follows the switch's pitch at a fifth of it, so 2100 Hz brings 420 Hz.
    /// </summary>
    private static SoundClip Switch(string name, float hertz) => Synthesis.Clip(name, () =>
        Once(seconds: 0.08f, peak: 0.18f, time => Latch(time, hertz) + 0.5f * Ring(time, hertz / 5, decay: 0.008f)));

    /// <summary>A small piece of metal that snaps into place: three modes that are no harmonics of each other.</summary>
    private static float Latch(float time, float hertz) =>
        Ring(time, hertz, decay: 0.006f) + 0.7f * Ring(time, 1.73f * hertz, decay: 0.004f)
        + 0.5f * Ring(time, 2.91f * hertz, decay: 0.002f);
}
