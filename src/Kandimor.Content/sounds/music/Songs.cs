/*
 * Holds the songs as data and offers each as a streamed clip. A clip's length comes from the tempo
 * alone, so no song is arranged until its stream asks for a mixer. ScoreOf then arranges it, or
 * reuses the latest score, and starts synthesizing its notes in the background.
 */
namespace Kandimor.Content.Sounds;

/// <summary>The game's own music, in the order in which it plays.</summary>
internal static class Songs
{
    /// <summary>
    /// Each tune is 64 eighths, which fills an eight-bar section once while the four chords go
    /// round twice.
    /// </summary>
    private static readonly Song SodiumLights = new("Sodium Lights", BeatsAMinute: 100, Tonic: 57, Song.Minor)
    {
        Verse = new("1637", "5--35-8- 8--76--- 5--35-7- 4--32--- 5--35-8- a--98-6- 7--53-5- 4-7-9---"),
        Chorus = new("6713", "a-a-9-8- 9--7--9- 8--5--8- a---7--- a-a-b-a- 9--7--9- 8------- ..5-7-9-"),
        Bass = "1-1-8-1-1-1-8-1-",
        Arpeggio = "1.5.8.5.a.8.5.8.",
        Kick = "X.......X.x.....",
        Snare = "....X...",
        Hat = "x.X.",
        Lead = Patches.Brass,
    };

    /// <summary>
    /// At this tempo a step is 0.163 s, so the swing makes odd steps about 36 ms late.
    /// </summary>
    private static readonly Song CoastRoad = new("Coast Road", BeatsAMinute: 92, Tonic: 60, Song.Major)
    {
        Verse = new("1645", "3-5-6-5- 3--1---- 4-6-8-6- 5----... 3-5-8-9- a--8--6- 8-6-4-6- 5---7---"),
        Chorus = new("4536", "8--8-9a- 9--7--5- 7--7-89- 8--6---- 8--8-9a- c--9--7- a-9-7-5- 6-----.."),
        Bass = "1--1..5-1--..58-",
        Arpeggio = "..3..5....8..5..",
        Kick = "X......xX.X.....",
        Snare = "....X.......X..x",
        Hat = "X.xx",
        Lead = Patches.Keys,
        Swing = 0.22f,
    };

    private static readonly Song NightShift = new("Night Shift", BeatsAMinute: 116, Tonic: 62, Song.Minor)
    {
        Verse = new("1465", "1.35.3-- 4.68.6-- 6-5-3-1- 2--5---. 1.35.8-- 8.64.6-- 6-8-6-3- 5-----.."),
        Chorus = new("6734", "8-8-6-8- 9--7--4- 5-7-a-9- 8--6---- 8-8-6-8- 9--7--9- a-9-7-5- 6---4---"),
        Bass = "..1-..18..1-.18.",
        Arpeggio = "1..5..8.1..5..3.",
        Kick = "X...",
        Snare = "....X...",
        Hat = "x.Xx",
        Lead = Patches.Reed,
    };

    /// <summary>
    /// Letters carry on past 9: "a" is degree 9, which is 59 + 12 + 3 = note 74 here.
    /// </summary>
    private static readonly Song QuarterMile = new("Quarter Mile", BeatsAMinute: 126, Tonic: 59, Song.Minor)
    {
        Verse = new("1176", "8-.8-.5- 8-9-a--- 9-.9-.7- 8---6--- 8-.8-.5- 8-9-a-c- b--9--7- 8-----.."),
        Chorus = new("3716", "a--a--9a 9---7--- 8--8--78 a---8--- a--a--bc b---9--- c--a--9- 8-------"),
        Bass = "1-111-111-111-8-",
        Arpeggio = "1358135813581853",
        Kick = "X...X...X...X.x.",
        Snare = "....X...",
        Hat = "xxXx",
        Lead = Patches.Brass,
    };

    /// <summary>Only the notes of the song that was opened last are kept.</summary>
    private static Opened? _latest;

    /// <summary>
    /// Static initializers run in textual order, so this must stay below the songs it reads.
    /// </summary>
    public static IReadOnlyList<SoundClip> Clips { get; } =
        [.. new[] { SodiumLights, CoastRoad, NightShift, QuarterMile }.Select(Clip)];

    private static SoundClip Clip(Song song) =>
        SoundClip.Streamed(song.Title, Sequencer.FramesOf(song), Mixer.Channels, () => ScoreOf(song).Mix);

    private static Score ScoreOf(Song song)
    {
        // The field is read once, so the song compared and the score returned belong together even
        // if another thread replaces it.
        if (_latest is { } latest && latest.Song == song)
            return latest.Score;

        var score = new Sequencer(song).Arrange();
        _latest = new Opened(song, score);
        // Mixing need not wait for the whole rehearsal: a note that is not ready is made on
        // demand, and Lazy keeps it from being made twice.
        _ = Task.Run(score.Rehearse);
        return score;
    }

    private sealed record Opened(Song Song, Score Score);
}
