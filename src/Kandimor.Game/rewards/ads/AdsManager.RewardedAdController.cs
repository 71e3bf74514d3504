/*
 * Moves the rewarded video through the manager's static status: Load sets Loading, OnLoaded sets
 * Loaded or Failed, and closing sets Done and loads the next video. That status, not the ad field,
 * decides whether Load does anything.
 */
using Kandimor.Services.Ads;

namespace Game.Managers;

public sealed partial class AdsManager
{
    /// <summary>Loads and shows the rewarded video. It grants nothing: the ad service tells the backend whom to credit.</summary>
    private sealed class RewardedAdController(string unitId, AdsManager manager)
    {
        private Ad? _rewardedAd;

        public string AdUnitId => unitId;

        public void Load()
        {
            if (videoRewardStatus is VideoRewardStatus.Loading or VideoRewardStatus.Loaded)
                return;

            // An ad that was closed or failed to open is still held until here.
            _rewardedAd?.Destroy();
            _rewardedAd = null;
            UpdateStatus(VideoRewardStatus.Loading);
            Log.Info("Loading the rewarded ad.");
            SimulatedAds.Load(AdUnitId, isRewarded: true, OnLoaded);
        }

        public bool Show()
        {
            if (_rewardedAd is not { CanShow: true })
                return false;

            // The id has to be on the ad before it is shown, since the callback below only logs.
            _rewardedAd.VerificationUserId = BackendManager.PlayerId;
            _rewardedAd.Show(
                static (type, amount) => Log.Info($"Rewarded ad rewarded the user. Type: {type}, amount: {amount}."));
            return true;
        }

        private void OnLoaded(Ad? ad, string? error)
        {
            if (ad is null || error is not null)
            {
                UpdateStatus(VideoRewardStatus.Failed);
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }

            _rewardedAd = ad;
            ad.Closed += OnClosed;
            ad.FailedToOpen += OnFailedToOpen;
            UpdateStatus(VideoRewardStatus.Loaded);
            Log.Info("Rewarded ad loaded with response : " + ad);
        }

        private void OnClosed()
        {
            // Done has to come before Load, which returns early while the status is Loaded.
            UpdateStatus(VideoRewardStatus.Done);
            Log.Info("Rewarded ad full screen content closed.");
            Load();
            manager._rewardedAdDone.Invoke();
        }

        private void OnFailedToOpen(string error)
        {
            // Puts off the next interstitial load by a full interval; does nothing when there is
            // no interstitial controller.
            manager._intertitialController?.RestartInterval();
            UpdateStatus(VideoRewardStatus.Failed);
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            // Failed lets this load through. A failed load, by contrast, is not retried here and
            // waits for the next call of Load.
            Load();
        }
    }
}
