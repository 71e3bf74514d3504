/*
 * Turns a song's text lines into timed, panned strokes. Arrange lays out the sections in order;
 * each one reads its lines through Parse, fetches sounds through Note and places them through Add,
 * which converts steps to frames. Sounds are held as Lazy samples, so arranging synthesizes
 * nothing; that happens when the score first reads them. Strokes may be added out of time order
 * because Score sorts them, but the list is not cleared, so an instance serves one Arrange call.
 */
namespace Kandimor.Content.Sounds;

/// <summary>Arranges a <see cref="Song"/> into a <see cref="Score"/>. Each distinct note is synthesized once.</summary>
internal sealed class Sequencer(Song song)
{
    private const int StepsABar = 16;
    /// <summary>
    /// The sections in Arrange take 4 + 4 + 8 + 8 + 4 = 28 bars and the closing chord one more.
    /// FramesOf derives the clip's length from this, so change them together.
    /// </summary>
    private const int Bars = 29;
    private const string Degrees = "123456789abcdef";
    private const string Fill = "........x.x.xxXX";
    private const int EchoSteps = 3;
    private const float EchoGain = 0.3f;

    private readonly Dictionary<(Patch Patch, float Hertz, int Steps), Lazy<float[]>> _notes = [];
    private readonly List<Score.Stroke> _strokes = [];
    private readonly Lazy<float[]> _kick = new(Patches.Kick);
    private readonly Lazy<float[]> _snare = new(Patches.Snare);
    private readonly Lazy<float[]> _hat = new(Patches.Hat);
    private readonly Lazy<float[]> _crash = new(Patches.Crash);

    private float StepSeconds => 15f / song.BeatsAMinute;

    /// <summary>
    /// A bar is 16 steps of 15 / tempo seconds: at 100 beats a minute 2.4 s, so 29 bars last 69.6
    /// s.
    /// </summary>
    public static int FramesOf(Song song) => (int)(Bars * 240f / song.BeatsAMinute * Mixer.SampleRate);

    /// <summary>Chords, then the rhythm, the verse, the chorus, a wind-down and a closing chord.</summary>
    public Score Arrange()
    {
        var bar = 0;
        Section(ref bar, 4, song.Verse with { Tune = "." }, hasRhythm: false);
        Section(ref bar, 4, song.Verse with { Tune = "." }, hasRhythm: true);
        Section(ref bar, 8, song.Verse, hasRhythm: true);
        Section(ref bar, 8, song.Chorus, hasRhythm: true);
        Section(ref bar, 4, song.Verse, hasRhythm: false);
        Chord(bar * StepsABar, root: 0, steps: 10);
        Add(Note(Patches.Keys, degree: 7, octave: 0, steps: 10), bar * StepsABar, gain: 0.2f);
        return new Score(_strokes);
    }

    private static IEnumerable<(int Step, int Degree, int Steps)> Parse(string line, int stepsEach, int bars)
    {
        line = line.Replace(" ", "");
        for (var i = 0; i * stepsEach < bars * StepsABar; i++)
        {
            // Holds are counted only to the end of the line, so a note does not ring on into the
            // repeat.
            var rest = line[(i % line.Length + 1)..];
            // Rests and holds are not in Degrees and yield nothing. In eighths, "5--3" gives
            // degree 4 for (1 + 2) * 2 = 6 steps.
            if (Degrees.IndexOf(line[i % line.Length]) is >= 0 and var degree)
                yield return (i * stepsEach, degree, (1 + rest.Length - rest.TrimStart('-').Length) * stepsEach);
        }
    }

    private void Section(ref int firstBar, int bars, Song.Theme theme, bool hasRhythm)
    {
        var start = firstBar * StepsABar;
        for (var bar = 0; bar < bars; bar++)
        {
            var (step, root) = (start + bar * StepsABar, Degrees.IndexOf(theme.Chords[bar % theme.Chords.Length]));
            Chord(step, root, StepsABar);
            foreach (var note in Parse(song.Arpeggio, stepsEach: 1, bars: 1))
                Echoing(Note(Patches.Pluck, root + note.Degree, octave: 0, note.Steps), step + note.Step, 0.075f, pan: 0.4f);
            if (hasRhythm)
                Rhythm(step, root, isLast: bar == bars - 1);
        }

        // The tune is read across the whole section, not bar by bar, so a section shorter than its
        // line plays only the beginning.
        foreach (var note in Parse(theme.Tune, stepsEach: 2, bars))
            Echoing(Note(song.Lead, note.Degree, octave: 0, note.Steps), start + note.Step, 0.2f, pan: -0.1f);
        if (start > 0)
            Add(_crash, start, gain: 0.13f, pan: -0.3f);
        firstBar += bars;
    }

    /// <summary>A triad folded into one octave, so that one chord lies close to the next.</summary>
    private void Chord(int step, int root, int steps)
    {
        for (var voice = 0; voice < 3; voice++)
        {
            // Wrapping drops the upper voices instead of raising them: in a seven-degree scale,
            // root 5 gives degrees 5, 0 and 2.
            var degree = (root + 2 * voice) % song.Scale.Length;
            Add(Note(Patches.Pad, degree, octave: 0, steps), step, gain: 0.07f, pan: 0.6f * (voice - 1));
        }
    }

    private void Rhythm(int step, int root, bool isLast)
    {
        // Higher roots drop an octave to keep the bass low: with tonic 57 in minor, root 3 is note
        // 38 and root 4 is note 28.
        var octave = root > 3 ? -3 : -2;
        foreach (var note in Parse(song.Bass, stepsEach: 1, bars: 1))
            Add(Note(Patches.Bass, root + note.Degree, octave, note.Steps), step + note.Step, gain: 0.24f);
        Drum(_kick, song.Kick, step, gain: 0.55f);
        Drum(_snare, isLast ? Fill : song.Snare, step, gain: 0.36f);
        Drum(_hat, song.Hat, step, gain: 0.12f, pan: 0.3f);
    }

    private void Drum(Lazy<float[]> hit, string line, int firstStep, float gain, float pan = 0)
    {
        for (var step = 0; step < StepsABar; step++)
        {
            if (line[step % line.Length] is not '.' and var stroke)
                Add(hit, firstStep + step, stroke == 'X' ? gain : gain / 2, pan);
        }
    }

    private Lazy<float[]> Note(Patch patch, int degree, int octave, int steps)
    {
        // Keyed by pitch, so degree 7 in octave 0 and degree 0 in octave 1 share one note.
        var key = (patch, Hertz: song.HertzOf(degree, octave), steps);
        return _notes.TryGetValue(key, out var note) ? note : _notes[key] = new(() => patch(key.Hertz, steps * StepSeconds));
    }

    private void Echoing(Lazy<float[]> sound, int step, float gain, float pan)
    {
        Add(sound, step, gain, pan);
        // The echoes reuse the same samples, 3 and 6 steps later; a gain of 0.2 falls to 0.06,
        // then 0.018.
        Add(sound, step + EchoSteps, gain * EchoGain, pan: -0.8f);
        Add(sound, step + 2 * EchoSteps, gain * EchoGain * EchoGain, pan: 0.8f);
    }

    private void Add(Lazy<float[]> sound, int step, float gain, float pan = 0)
    {
        // Only odd steps are delayed: with a swing of 0.22, step 3 falls at 3.22. Panning lowers
        // the far side and leaves the near one at full gain.
        var frame = (int)((step + step % 2 * song.Swing) * StepSeconds * Mixer.SampleRate);
        _strokes.Add(new(sound, frame, Left: gain * MathF.Min(1, 1 - pan), Right: gain * MathF.Min(1, 1 + pan)));
    }
}
