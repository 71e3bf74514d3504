/*
 * Fetches the player's missions from the backend into one field, shows the daily or the job
 * dictionary of it by category, and marks a mission collected locally once the backend has
 * answered with the reward.
 */
using Game.Managers;
using Game.UI;

namespace Vorlanix.Kandimor.UI;

/// <summary>The missions panel that asks the <see cref="BackendManager"/> itself, and can show the jobs.</summary>
public sealed class UIMissions : MissionPanelBase
{
    /// <summary>0 shows the daily missions, and any other the jobs.</summary>
    internal int category;

    private BackendManager.PlayerMissions missions = new();

    /// <summary>
    /// A dictionary promises no order, so the rows are sorted by id, character by character: "a10"
    /// comes before "a2".
    /// </summary>
    protected override IReadOnlyList<(string Id, MissionProgress Mission)> ShownMissions =>
        [.. Category.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => (entry.Key, entry.Value))];

    private Dictionary<string, BackendManager.PlayerMissions.Mission> Category =>
        category == 0 ? missions.dailyMissions : missions.jobMissions;

    protected override void RequestMissions() => BackendManager.GetPlayerMissions(
        loaded =>
        {
            missions = loaded;
            if (this.IsAlive())
                ShowMissions();
        },
        _ =>
        {
            Close();
            Toaster.Show("request_error");
        });

    protected override void Collect(string missionId) => BackendManager.CollectPlayerMission(
        missionId,
        reward =>
        {
            // The dictionary is picked when the answer comes, so the category must still be the
            // one collected from, or the lookup throws.
            Category[missionId].collected = Category[missionId].completed;
            RewardCollected(reward);
        },
        _ => RewardCollectError());
}
