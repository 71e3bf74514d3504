using System.Text.Json.Serialization;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The series of daily rewards, of which the status is the player's place.</summary>
    public sealed record DailyRewardInfo(int[] rewards, int status = 0, int remainingTime = 0, int collected = 0)
    {
        [JsonIgnore]
        public int currentReward => rewards[status];
    }
}
