/*
 * Makes the sounds of buttons, races and rewards from three recipes, Click, Beep and Jingle, plus
 * a noise loop for the spray. The recipes take pitches as semitones from A4, which Note turns into
 * hertz, so a melody is changed by editing whole numbers.
 */
using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>Clicks, signals and jingles, all in A major so that they go together.</summary>
public static class InterfaceClips
{
    private const float A4 = 440;

    /// <summary>
    /// Rises from 880 to about 1319 Hz, where ClickOut falls from 880 to about 659 Hz.
    /// </summary>
    public static SoundClip ClickIn { get; } = Click("click_in", first: 12, second: 19);

    public static SoundClip ClickOut { get; } = Click("click_out", first: 12, second: 7);

    public static SoundClip Countdown { get; } = Beep("countdown", semitones: 0, seconds: 0.22f);

    /// <summary>
    /// An octave above the countdown and almost three times as long, which sets it apart from the
    /// beeps before it.
    /// </summary>
    public static SoundClip Go { get; } = Beep("go", semitones: 12, seconds: 0.6f);

    public static SoundClip Finish { get; } = Jingle("finish", beat: 0.11f, decay: 0.35f, 0, 4, 7, 12, 7, 12, 16);

    public static SoundClip Reward { get; } = Jingle("reward", beat: 0.065f, decay: 0.2f, 19, 24, 28, 31);

    public static SoundClip Unwrap { get; } = Jingle("unwrap", beat: 0.14f, decay: 0.09f, -5, -3, -1, 0, 2, 4, 5, 7, 9, 11);

    public static SoundClip Fail { get; } = Jingle("fail", beat: 0.16f, decay: 0.22f, -2, -6, -12);

    public static SoundClip Spray { get; } = Synthesis.Clip("spray", () =>
    {
        var (mist, nozzle) = (new Noise(hertz: 6500, sharpness: 0.8f), new Noise(hertz: 3100, sharpness: 4));
        return Loop(seconds: 2, peak: 0.12f, _ => mist.Next() + 0.3f * nozzle.Next());
    });

    /// <summary>
    /// Twelve semitones double the pitch: 12 gives 880 Hz and -12 gives 220 Hz. The divisor must
    /// stay a float, or whole-number division would turn 7 / 12 into 0.
    /// </summary>
    private static float Note(int semitones) => A4 * float.Exp2(semitones / 12f);

    private static SoundClip Click(string name, int first, int second) => Synthesis.Clip(name, () =>
        Once(seconds: 0.1f, peak: 0.17f, time =>
            Ring(time, Note(first), decay: 0.007f) + 0.5f * Ring(time, hertz: 220, decay: 0.01f)
            + 0.3f * Ring(time, hertz: 3900, decay: 0.0015f) + 0.7f * Ring(time - 0.022f, Note(second), decay: 0.013f)));

    /// <summary>
    /// The tanh flattens the sine's peaks to about 0.96, which adds odd harmonics and makes the
    /// beep harder.
    /// </summary>
    private static SoundClip Beep(string name, int semitones, float seconds) => Synthesis.Clip(name, () =>
        Once(seconds, peak: 0.33f, time => MathF.Tanh(2 * Sine(time, Note(semitones))) * Gate(time, seconds, edge: 0.008f)));

    /// <summary>Bells that are struck one beat apart and left to ring out.</summary>
    private static SoundClip Jingle(string name, float beat, float decay, params int[] semitones) => Synthesis.Clip(name, () =>
        Once(semitones.Length * beat + 4 * decay, peak: 0.35f, time =>
        {
            var bells = 0f;
            // Every bell is summed for every sample, so earlier ones ring on beneath later ones.
            // The last gets the full decay and the others half. Finish strikes its last bell at
            // 0.66 s and lasts 7 × 0.11 + 4 × 0.35 = 2.17 s, which leaves that bell over four
            // decays to fade.
            for (var i = 0; i < semitones.Length; i++)
                bells += Bell(time - i * beat, Note(semitones[i]), i == semitones.Length - 1 ? decay : decay / 2);
            return bells;
        }));

    private static float Bell(float time, float hertz, float decay) =>
        Ring(time, hertz, decay) + 0.35f * Ring(time, 2 * hertz, decay / 2) + 0.15f * Ring(time, 4 * hertz, decay / 5);
}
