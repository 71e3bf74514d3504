/*
 * Collects rewards and keeps the local diamond balance in step with them. The daily, mission and
 * ad rewards run a server function and copy the balance it answers, while a present is opened as a
 * container and its diamonds are counted here from the catalogue's bundles. In each case Diamonds
 * changes before the success callback runs, so that callback can read the new total. On an error
 * the balance stays as it was.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The key under which an opened present reports the diamonds of its bundle.</summary>
    public const string PresentDiamondsKey = "diamond";

    public static void GetDailyRewardInfo(Action<DailyRewardInfo> resultCallback, Action<Errors> errorCallback) =>
        ServerFunctions.Call(GetCloudScriptRequest("GetDailyRewardInfoNew"), resultCallback, errorCallback);

    public static void CollectDailyReward(Action<RewardCollected> resultCallback, Action<Errors> errorCallback) =>
        ServerFunctions.Call<RewardCollected>(
            GetCloudScriptRequest("CollectDailyRewardNew"),
            reward =>
            {
                Diamonds = reward.balance;
                resultCallback(reward);
            },
            errorCallback);

    public static void GetPlayerMissions(Action<PlayerMissions> resultCallback, Action<Errors> errorCallback) =>
        ServerFunctions.Call(GetCloudScriptRequest("GetPlayerMissions"), resultCallback, errorCallback);

    /// <summary>The callback is given the reward.</summary>
    public static void CollectPlayerMission(string missionId, Action<int> resultCallback, Action<Errors> errorCallback) =>
        ServerFunctions.Call<CollectMissionResult>(
            GetCloudScriptRequest("CollectPlayerMission", new { missionId }),
            result =>
            {
                Diamonds = result.balance;
                resultCallback(result.reward);
            },
            errorCallback);

    /// <summary>With nothing to collect, the callback is given zeros.</summary>
    public static void CollectRewardedAdRewards(Action<RewardCollected> resultCallback, Action<Errors> errorCallback) =>
        ServerFunctions.CallForOptional<RewardCollected>(
            GetCloudScriptRequest("CollectRewardedAdsRewards"),
            reward =>
            {
                // A null reward leaves the balance as it is; the zeros made for the callback must
                // not be taken for a real balance.
                Diamonds = reward?.balance ?? Diamonds;
                resultCallback(reward ?? new RewardCollected(0, 0));
            },
            errorCallback);

    /// <summary>Opens one present. The callback is given its diamonds and, by currency, whatever else it held.</summary>
    public static void OpenDiamondPresent(Action<Dictionary<string, int>>? onSuccess, Action? onError) =>
        BackendClient.Send(
            new OpenContainer(InventoryKeys.DiamondPresent),
            contents =>
            {
                // A copy, so that adding the diamonds below leaves the answer's own currencies
                // untouched.
                var gains = new Dictionary<string, int>(contents.Currencies);
                // Each item id counts, repeats included: bundles of 50, 50 and 20 diamonds give
                // 120, which turns a balance of 300 into 420.
                var diamonds = contents.ItemIds.Sum(DiamondsInBundle);
                // With a sum of zero no entry is added, so a caller can't count on the key being
                // there.
                if (diamonds > 0)
                    gains[PresentDiamondsKey] = diamonds;
                Diamonds += diamonds;
                onSuccess?.Invoke(gains);
            },
            _ =>
            {
                Log.Warning("Error trying to open diamond present box.");
                onError?.Invoke();
            });

    /// <summary>
    /// Gives zero at the first missing link: no catalogue, an unknown item, an item without a
    /// bundle, or a bundle without diamonds.
    /// </summary>
    private static int DiamondsInBundle(string itemId) =>
        Catalog?.GetValueOrDefault(itemId)?.Bundle?.Currencies.GetValueOrDefault(Prices.Diamonds) ?? 0;
}
