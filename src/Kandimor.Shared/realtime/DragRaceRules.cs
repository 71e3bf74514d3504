namespace Kandimor.NetworkV2.Common;

/// <summary>What client and server agree on about online drag races.</summary>
public static class DragRaceRules
{
    public const int Racers = 2;
    public const float CountdownSeconds = 3;

    /// <summary>Follows a track's length in the name of its leaderboard.</summary>
    public const string BestTimeSuffix = "_BestTime";

    /// <summary>In metres, by <see cref="Tracks"/>.</summary>
    public static IReadOnlyList<int> TrackLengths { get; } = [201, 402, 804];

    /// <summary>The racer stands at the line, or will never come.</summary>
    public static bool IsReady(DragRaceMatchStatus status) =>
        status is DragRaceMatchStatus.Positioned or DragRaceMatchStatus.Disconnected;

    public static bool IsDone(DragRaceMatchStatus status) => status >= DragRaceMatchStatus.Finished;
}
