/*
 * Holds the answer of GetPlayerMissions in two dictionaries that start empty, so neither begins as
 * null.
 */
namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The player's missions by id.</summary>
    public sealed class PlayerMissions
    {
        public Dictionary<string, Mission> dailyMissions = [];
        public Dictionary<string, Mission> jobMissions = [];

        public sealed class Mission : MissionProgress;
    }
}
