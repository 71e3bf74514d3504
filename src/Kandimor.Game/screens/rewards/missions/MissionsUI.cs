using UI;

namespace Vorlanix.Kandimor.UI.Missions;

/// <summary>Asks for the missions when it starts, and makes a <see cref="MissionUI"/> for each.</summary>
public sealed class MissionsUI : Component
{
    internal SceneObject _loading = null!;
    internal SceneObject _main = null!;
    internal SceneObject _content = null!;
    internal SceneObject _missionTemplate = null!;
    internal MissionValueList _missions = null!;
    internal WiredEvent _requestMissions = new();

    public void MissionsRequested() => MissionsRequested([.. _missions]);

    public void MissionsRequested(Mission[] missions)
    {
        (_loading.Active, _main.Active) = (false, true);
        Rows.Renew(_content, _missionTemplate, missions.Length, (row, i) => row.Get<MissionUI>().SetMission(missions[i]));
    }

    protected override void OnStart()
    {
        (_loading.Active, _main.Active) = (true, false);
        _requestMissions.Invoke();
    }
}
