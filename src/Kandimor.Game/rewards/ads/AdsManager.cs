/*
 * Keeps one persistent ad manager, which creates both controllers once the ad service is
 * initialised and drives the interstitial from OnFrame. A later copy destroys itself in OnStart.
 * The rewarded controller reports through UpdateStatus, which passes the status on to a shared
 * flag, a static property and an event.
 */
using Kandimor.Services.Ads;

namespace Game.Managers;

/// <summary>Keeps an interstitial ready on an interval, and a rewarded video on request. Copies act on the instance.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>The seconds from one interstitial to the loading of the next.</summary>
    internal Reference<float> _interstitialAdInterval = 0f;

    internal Reference<bool> _adsFree = false;
    internal Reference<bool> _availableRewardedAd = false;

    /// <summary>Raised when a rewarded video is closed, whether or not it was watched to its end.</summary>
    internal WiredEvent _rewardedAdDone = new();

    internal string _interstitialUnitId = "";
    internal string _rewardedUnitId = "";

    /// <summary>
    /// Null until the ad service is initialised, and again once the player is free of ads; requests
    /// made then do nothing.
    /// </summary>
    private InterstitialAdController? _intertitialController;
    private RewardedAdController? _rewardedAdController;

    public static event Action<VideoRewardStatus>? onVideoRewardStatusChanged;

    public static AdsManager? instance { get; private set; }

    public static VideoRewardStatus videoRewardStatus { get; private set; }

    public void LoadRewardedAd() => instance?._rewardedAdController?.Load();

    public void ShowRewardedAd() => instance?._rewardedAdController?.Show();

    public void ShowInterstitial() => instance?._intertitialController?.Show();

    protected override void OnStart()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.MakePersistent();
        // The unit ids and the interval are read when initialisation completes, and later changes
        // to them do not reach the controllers.
        SimulatedAds.Initialize(() =>
        {
            _intertitialController = new InterstitialAdController(_interstitialUnitId, _interstitialAdInterval.Value);
            _rewardedAdController = new RewardedAdController(_rewardedUnitId, this);
        });
    }

    protected override void OnFrame()
    {
        if (_intertitialController is null)
            return;

        _intertitialController.Tick();
        if (!_adsFree.Value)
            return;

        // Only OnStart builds this controller, so interstitials end here for the life of the
        // instance, even if the flag is cleared later. The rewarded video stays available.
        _intertitialController.DestroyAd();
        _intertitialController = null;
    }

    protected override void OnDestroy()
    {
        // A copy that destroyed itself must not clear the state of the live instance.
        if (instance == this)
            (instance, videoRewardStatus, _availableRewardedAd.Value) = (null, VideoRewardStatus.None, false);
    }

    private static void UpdateStatus(VideoRewardStatus status)
    {
        // The flag and the property are set before the event, so listeners read the new state.
        instance?._availableRewardedAd.Value = status == VideoRewardStatus.Loaded;
        videoRewardStatus = status;
        onVideoRewardStatusChanged?.Invoke(status);
    }
}
