using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content;

// What passes between a quick race's world and its HUD, which are two scenes.
public static partial class Variables
{
    public static SharedVariable<int> RaceLength { get; } = new("race_length", 402);
    public static SharedVariable<int> RaceWinner { get; } = new("race_winner");
    public static SharedVariable<string> OpponentName { get; } = new("opponent_name", "");
    public static SharedVariable<float> PlayerProgress { get; } = new("player_progress");
    public static SharedVariable<float> OpponentProgress { get; } = new("opponent_progress");
    public static StatsVariable PlayerStats { get; } = RacerStats("player");
    public static StatsVariable OpponentStats { get; } = RacerStats("opponent");

    /// <summary>Carries the player's vehicle.</summary>
    public static SharedEvent<SceneObject?> RacerPlaced { get; } = new();
    public static SharedEvent RacerReady { get; } = new();

    /// <summary>Carries the seconds until the green.</summary>
    public static SharedEvent<float> RaceCountdown { get; } = new();
    public static SharedEvent RaceGreen { get; } = new();
    public static SharedEvent LaunchPressed { get; } = new();
    public static SharedEvent RacerLaunched { get; } = new();
    public static SharedEvent RacerJumpedStart { get; } = new();
    public static SharedEvent RacerFinished { get; } = new();

    /// <summary>Raised when the results of a quick race or a test drive are shown.</summary>
    public static SharedEvent RaceEnded { get; } = new();

    private static StatsVariable RacerStats(string racer) => new($"{racer}_stats", new StatsInfo
    {
        _reactionTime = new SharedVariable<float>($"{racer}_reaction_time"),
        _topSpeed = new SharedVariable<float>($"{racer}_top_speed"),
        _elapsedTime = new SharedVariable<float>($"{racer}_elapsed_time"),
        _0To100Time = new SharedVariable<float>($"{racer}_0_to_100_time"),
        _falseStart = new SharedVariable<bool>($"{racer}_false_start"),
    });
}
