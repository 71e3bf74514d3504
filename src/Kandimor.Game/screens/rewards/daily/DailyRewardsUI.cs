using Game.UI;
using UI;

/// <summary>Shows the streak of daily rewards, which it asks for when it starts, and lets the player collect today's.</summary>
public sealed class DailyRewardsUI : Component
{
    internal DailyRewardMetadataAtom _metadata = null!;
    internal SceneObject _main = null!;
    internal SceneObject _loading = null!;
    internal Button _collectButton = null!;
    internal SceneObject _rewardsRoot = null!;
    internal SceneObject _rewardPrefab = null!;
    internal WiredEvent _requestMetadata = new();
    internal WiredEvent _colllect = new();

    public void MetadataSuccess()
    {
        (_loading.Active, _main.Active) = (false, true);
        UpdateRewards(_metadata.Value.rewards, _metadata.Value.status);
        UpdateCollectButton(_metadata.Value.remainingTime);
    }

    public void Collect()
    {
        _collectButton.Interactable = false;
        _colllect.Invoke();
    }

    public void CollectSuccess()
    {
        UpdateRewards(_metadata.Value.rewards, _metadata.Value.status + 1);
        UpdateCollectButton(DailyRewardNotify.WaitSeconds);
    }

    public void CollectError() => _collectButton.Interactable = true;

    protected override void OnStart()
    {
        (_main.Active, _loading.Active) = (false, true);
        _requestMetadata.Invoke();
    }

    private void UpdateRewards(int[] rewards, int status) =>
        Rows.Renew(_rewardsRoot, _rewardPrefab, rewards.Length, (tile, day) =>
        {
            var reward = tile.Get<Reward>();
            reward.Text = rewards[day].ToString("###,###,##0", Locales.Culture);
            reward.Collected = day < status;
        });

    private void UpdateCollectButton(int remainingTime)
    {
        _collectButton.Interactable = remainingTime <= 0;
        if (remainingTime > 0)
            _collectButton.FindBelow<Label>(includeInactive: true)!.Text = RewardCountdown.Format(remainingTime);
    }
}
