/*
 * Fetches the player's missions and rebuilds the shared list from the daily ones; the job missions
 * are received but not listed. The success event follows the last addition, so it marks a complete
 * list.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Presents;

namespace Vorlanix.Kandimor.Missions.Backend;

/// <summary>Loads the daily missions into a shared list, which a failure leaves as it was.</summary>
public sealed class MissionsRequest : Component
{
    internal MissionValueList _missions = null!;
    internal WiredEvent _requestSuccess = new();
    internal WiredEvent<string> _requestError = new();

    public void Request() => ServerFunctions.Call<PlayerMissions>(
        Common.GetCloudScriptRequest("GetPlayerMissions"), OnLoaded, OnFailed, passBackendCode: true);

    private void OnLoaded(PlayerMissions missions)
    {
        _missions.Clear();
        foreach (var (id, mission) in missions.dailyMissions)
        {
            // The reply holds the id as the dictionary key, and MissionsCollect finds a mission by
            // this field.
            mission.id = id;
            _missions.Add(mission);
        }

        _requestSuccess.Invoke();
    }

    private void OnFailed(Errors error)
    {
        Log.Warning($"The missions could not be loaded: {error}");
        // Listeners get a fixed text; the error itself goes to the log.
        _requestError.Invoke("Request Error");
    }

    public sealed record PlayerMissions(Dictionary<string, Mission> dailyMissions, Dictionary<string, Mission> jobMissions);
}
