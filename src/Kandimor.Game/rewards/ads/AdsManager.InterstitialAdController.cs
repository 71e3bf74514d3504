/*
 * Runs the cycle of one interstitial. Tick, called from the manager's OnFrame, starts a load once
 * the interval has passed and no ad is held; OnLoaded keeps the ad, and Show displays it. Closing
 * the ad or failing to open it restarts the interval and drops the ad, and the empty field is what
 * lets the next load begin.
 */
using Kandimor.Services.Ads;

namespace Game.Managers;

public sealed partial class AdsManager
{
    /// <summary>Loads an ad an interval after the last was closed; after three failures it waits another interval.</summary>
    private sealed class InterstitialAdController(string unitId, float interval)
    {
        private const int MAX_RETRY_COUNT = 3;

        private readonly float _adInterval = interval;
        private bool _loading;
        /// <summary>
        /// Starts at construction, so the first load also waits a full interval.
        /// </summary>
        private float _lastServedTime = Clock.Now;
        private int _retryCount;
        private Ad? _interstitialAd;

        public string AdUnitId => unitId;

        public void Tick()
        {
            // A failed load leaves the time as it was, so the next Tick tries again at once, until
            // the retry limit is reached.
            if (Clock.Now > _lastServedTime + _adInterval && _interstitialAd is null)
                Load();
        }

        public void Show()
        {
            if (_interstitialAd is not { CanShow: true })
            {
                Log.Warning("Interstitial ad is not ready yet.");
                return;
            }

            Log.Info("Showing interstitial ad.");
            _interstitialAd.Show();
        }

        public void RestartInterval() => _lastServedTime = Clock.Now;

        public void DestroyAd()
        {
            _interstitialAd?.Destroy();
            _interstitialAd = null;
        }

        private void Load()
        {
            if (_loading)
                return;

            // Success resets the count. Otherwise attempts 1, 2 and 3 go out, and the fourth call
            // sends nothing, sets the count to 0 and waits another interval.
            if (_retryCount >= MAX_RETRY_COUNT)
            {
                Log.Warning($"Interstitial ad failed to load after {MAX_RETRY_COUNT} retries.");
                _retryCount = 0;
                RestartInterval();
                return;
            }

            Log.Info("Loading the interstitial ad.");
            // Set before the request, so that a callback that runs at once clears it for good.
            // While it is set, later ticks start no second load.
            _loading = true;
            _retryCount++;
            SimulatedAds.Load(AdUnitId, isRewarded: false, OnLoaded);
        }

        private void OnLoaded(Ad? ad, string? error)
        {
            _loading = false;
            if (ad is null || error is not null)
            {
                Log.Info("Interstitial ad failed to load" + (error is null ? "." : " with error: " + error));
                return;
            }

            Log.Info("Interstitial ad loaded.");
            (_retryCount, _interstitialAd) = (0, ad);
            ad.Closed += OnClosed;
            ad.FailedToOpen += OnFailedToOpen;
        }

        private void OnClosed()
        {
            RestartInterval();
            DestroyAd();
            Log.Info("Interstitial ad full screen content closed.");
        }

        private void OnFailedToOpen(string error)
        {
            RestartInterval();
            DestroyAd();
            Log.Error("Interstitial ad failed to open full screen content with error : " + error);
        }
    }
}
