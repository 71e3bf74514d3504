namespace Kandimor.Content.Sounds;

/// <summary>
/// A piece of music as text. A line has one character a step: a degree of the scale counted from 1 and on with a, b, c...,
/// "-" to hold the note, or "." to rest. Spaces part the bars, and a line repeats until its section is full.
/// </summary>
internal sealed record Song(string Title, int BeatsAMinute, int Tonic, int[] Scale)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public required Theme Verse { get; init; }

    public required Theme Chorus { get; init; }

    /// <summary>Sixteenths, like the arpeggio and the drums; its degrees count from the root of each bar's chord.</summary>
    public required string Bass { get; init; }

    public required string Arpeggio { get; init; }

    /// <summary>A drum's line has "X" for a full hit and "x" for a light one.</summary>
    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hat { get; init; }

    public required Patch Lead { get; init; }

    /// <summary>The share of a sixteenth by which every second one is late.</summary>
    public float Swing { get; init; }

    /// <summary>The pitch of a degree counted from 0, some octaves from the tonic, which is a MIDI note number.</summary>
    public float HertzOf(int degree, int octave)
    {
        const int ConcertA = 69;
        var note = Tonic + 12 * (octave + degree / Scale.Length) + Scale[degree % Scale.Length];
        return 440 * MathF.Pow(2, (note - ConcertA) / 12f);
    }

    /// <summary>The root of each bar's chord, and a tune in eighths.</summary>
    public sealed record Theme(string Chords, string Tune);
}
