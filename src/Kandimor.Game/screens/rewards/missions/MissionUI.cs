using Game.UI;
using UI;

namespace Vorlanix.Kandimor.UI.Missions;

/// <summary>One mission: its text, its tiers, the time until it starts over, and the button that collects it.</summary>
public sealed class MissionUI : Component
{
    internal Reference<string> _locale = new("");
    internal Label _description = null!;
    internal Label _resets = null!;
    internal Button _collect = null!;
    internal SceneObject _rewardsRoot = null!;
    internal SceneObject _rewardTemplate = null!;
    internal WiredEvent<string> _collectMission = new();
    internal string _resetsPrefix = "Resets in";

    private Mission _mission = new();

    public string ResetsPrefix
    {
        set
        {
            _resetsPrefix = value;
            DrawResets();
        }
    }

    public void SetMission(Mission mission)
    {
        (_mission, Object.Name) = (mission, mission.id);
        _description.Text = mission.description.GetValueOrDefault(_locale.Value, "");
        DrawResets();
        _collect.Interactable = mission.CanCollect;
        Rows.Renew(_rewardsRoot, _rewardTemplate, mission.rewards.Length, DrawTier);
    }

    public void Collect()
    {
        _collectMission.Invoke(_mission.id);
        _collect.Interactable = false;
    }

    public void Collected(string id)
    {
        if (id == _mission.id)
            SetMission(_mission);
    }

    public void Error(string id)
    {
        if (id == _mission.id)
            _collect.Interactable = true;
    }

    private void DrawResets() => _resets.Text = $"{_resetsPrefix}: <color=#2e6e9a>{RewardCountdown.Format(_mission.resetsIn)}";

    private void DrawTier(SceneObject element, int tier)
    {
        var reward = element.Get<RewardUI>();
        reward.Reward = $"{_mission.rewards[tier]}";
        reward.Fill = tier < _mission.completed ? 1 : tier == _mission.completed ? _mission.TierShare : 0;
        reward.Collected = tier < _mission.collected;
    }
}
