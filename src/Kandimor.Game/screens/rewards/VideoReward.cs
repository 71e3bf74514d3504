/// <summary>Enables a button while the diamonds of watched videos wait. It reacts only to changes of their amount.</summary>
public sealed class VideoReward : Component
{
    internal Button _collectButton = null!;
    internal Reference<int> _availableReward = 0;

    public void OnAvailableRewardChanged(int value) => _collectButton.Interactable = value > 0;

    protected override void OnStart() => _collectButton.Interactable = false;

    protected override void OnEnable() => _availableReward.Changed?.Register(OnAvailableRewardChanged);

    protected override void OnDisable() => _availableReward.Changed?.Unregister(OnAvailableRewardChanged);
}
