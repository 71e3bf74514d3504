using System.Text.Json.Serialization;

/// <summary>Where a player stands in the streak of daily rewards.</summary>
public sealed class DailyRewardMetadata
{
    public int[] rewards = [];

    /// <summary>The index of the day that the player is on; the days before it are collected.</summary>
    public int status;

    /// <summary>The seconds until that day can be collected.</summary>
    public int remainingTime;

    /// <summary>The diamonds of all daily rewards so far.</summary>
    public int collected;

    [JsonIgnore]
    public int currentReward => rewards[status];
}
