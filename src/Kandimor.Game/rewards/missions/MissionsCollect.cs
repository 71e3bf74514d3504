/*
 * Has the backend collect a mission, then brings the experience, the local record and the diamonds
 * into line with the reply. The mission is looked up before the call, so if the list is reloaded
 * meanwhile, the old record is the one updated.
 */
using Kandimor.Services.Backend;
using Vorlanix.Kandimor.Presents;
using CollectMissionResult = Game.Managers.BackendManager.CollectMissionResult;

namespace Vorlanix.Kandimor.Missions.Backend;

/// <summary>Collects the completed tiers of a mission. Its record changes in place, so the list raises no event.</summary>
public sealed class MissionsCollect : Component
{
    internal MissionValueList _missions = null!;
    internal SharedVariable<int> _diamonds = null!;
    internal WiredEvent<string> _requestSuccess = new();
    internal WiredEvent<string> _requestError = new();

    public void Collect(string missionId)
    {
        Log.Info($"Collecting mission {missionId}.");
        var mission = _missions.FirstOrDefault(mission => mission.id == missionId);
        ServerFunctions.Call<CollectMissionResult>(
            Common.GetCloudScriptRequest("CollectPlayerMission", new { missionId }),
            result =>
            {
                // Has to run before the record changes: with 5 tiers completed and 3 collected it
                // passes 2, and afterwards the difference would be 0. A mission not in the list
                // passes 0.
                global::Game.Experience.ForMission(mission is null ? 0 : mission.completed - mission.collected);
                mission?.collected = mission.completed;
                _diamonds.Value = result.balance;
                _requestSuccess.Invoke(missionId);
            },
            error =>
            {
                Log.Warning($"Mission {missionId} could not be collected: {error}");
                _requestError.Invoke(missionId);
            },
            passBackendCode: true);
    }
}
