using System.Text.Json.Serialization;

/// <summary>What the backend tells of a mission.</summary>
public abstract class MissionProgress
{
    /// <summary>The progress that one tier takes.</summary>
    public int value;

    /// <summary>The progress so far.</summary>
    public int status;

    /// <summary>How many tiers are completed.</summary>
    public int completed;

    /// <summary>How many tiers are paid.</summary>
    public int collected;

    /// <summary>The seconds until the mission starts over.</summary>
    public int resetsIn;

    /// <summary>The diamonds of each tier.</summary>
    public int[] rewards = [];

    /// <summary>By language name.</summary>
    public Dictionary<string, string> description = [];

    /// <summary>The progress within the current tier, from 0 to 1.</summary>
    [JsonIgnore]
    public float TierShare => value > 0 ? (float)(status % value) / value : 0;

    [JsonIgnore]
    public bool CanCollect => collected < completed;
}
