/*
 * Calls one backend function to read the state of the daily reward and another to collect it, and
 * turns each reply into an event. Collecting does not refresh the metadata, which changes only
 * with another RequestMetadata.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Presents;
using RewardCollected = Game.Managers.BackendManager.RewardCollected;

/// <summary>Asks the backend for the state of the daily reward, and collects it.</summary>
public sealed class DailyRewards : Component
{
    internal Reference<int> _diamonds = 0;
    internal WiredEvent<DailyRewardMetadata> _metadataSuccess = new();
    internal WiredEvent _metadataError = new();
    internal WiredEvent _collectSuccess = new();
    internal WiredEvent _collectError = new();

    public static RunFunction GetCloudScriptRequest(string functionName, object? parameters = null) =>
        Common.GetCloudScriptRequest(functionName, parameters);

    public void RequestMetadata() => ServerFunctions.Call<DailyRewardMetadata>(
        GetCloudScriptRequest("GetDailyRewardInfoNew"), _metadataSuccess.Invoke, _ => _metadataError.Invoke());

    public void Collect() => ServerFunctions.Call<RewardCollected>(
        GetCloudScriptRequest("CollectDailyRewardNew"), OnCollected, _ => _collectError.Invoke());

    private void OnCollected(RewardCollected reward)
    {
        // The reply carries the whole balance, so it replaces the local one.
        _diamonds.Value = reward.balance;
        _collectSuccess.Invoke();
        // Restarts the 20 hours that the indicators count; a failed collection leaves them alone.
        DailyRewardNotify.RewardCollected();
    }
}
