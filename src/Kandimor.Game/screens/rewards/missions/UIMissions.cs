using Game.UI;

namespace Vorlanix.Kandimor.Missions.UI;

/// <summary>The missions panel that shows a shared list, and leaves loading and collecting to whoever is wired to it.</summary>
public sealed class UIMissions : MissionPanelBase
{
    internal MissionValueList _missions = null!;
    internal WiredEvent _requestMissions = new();
    internal WiredEvent<string> _collectMission = new();

    protected override IReadOnlyList<(string Id, MissionProgress Mission)> ShownMissions =>
        [.. _missions.Select(mission => (mission.id, mission))];

    public void MissionsUpdated() => ShowMissions();

    protected override void RequestMissions() => _requestMissions.Invoke();

    protected override void Collect(string missionId) => _collectMission.Invoke(missionId);
}
