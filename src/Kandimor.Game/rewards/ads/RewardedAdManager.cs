using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Presents;
using RewardCollected = Game.Managers.BackendManager.RewardCollected;

/// <summary>Reads and collects the diamonds that watched videos have set aside on the backend.</summary>
public sealed class RewardedAdManager : Component
{
    public const string REWARDED_ADS_CURRENT = ReportAdView.WaitingKey;

    internal Reference<int> _diamonds = 0;
    internal Reference<int> _availableReward = 0;
    internal WiredEvent _collectSuccess = new();
    internal WiredEvent _collectError = new();

    /// <summary>Hands over the waiting diamonds, 0 for a missing or malformed record. A failure is silent.</summary>
    public static void ReadAvailableReward(Action<int> read) => BackendClient.Send(
        new ReadServerRecords([REWARDED_ADS_CURRENT]),
        records => read(int.TryParse(records.GetValueOrDefault(REWARDED_ADS_CURRENT), out var waiting) ? waiting : 0),
        static _ => { });

    public void UpdateAvailableReward() => ReadAvailableReward(waiting => _availableReward.Value = waiting);

    public void Collect() => ServerFunctions.CallForOptional<RewardCollected>(
        Common.GetCloudScriptRequest("CollectRewardedAdsRewards"), OnCollected, _ => _collectError.Invoke());

    private void OnCollected(RewardCollected? reward)
    {
        if (reward is not null)
            (_diamonds.Value, _availableReward.Value) = (reward.balance, 0);
        _collectSuccess.Invoke();
    }
}
