using Game.Managers;
using Game.UI;
using Vorlanix.Binders;

namespace Kandimor.Content.Scenes;

/// <summary>The store's and the ads' managers, which outlive the scenes, and the ways to call them from a scene.</summary>
internal static class RewardObjects
{
    /// <summary>
    /// The store starts with the first login and hears of each later one, so that an order left pending is delivered to
    /// its account without a visit.
    /// </summary>
    public static SceneObject Store()
    {
        var manager = new IAPManager
        {
            _loggedIn = Variables.LoggedIn,
            _adsFree = Variables.AdsFree,
            _diamondPresents = Variables.DiamondPresents,
        };
        var login = new VoidEventBinder { _event = Variables.AccountReady };
        login._forwardEvent.Wire(manager, static store => store.OnSignedIn());
        return new SceneObject("Store").With(manager, login).WithChildren(SimulatedScreens.Checkout());
    }

    public static SceneObject Ads()
    {
        var manager = new AdsManager
        {
            _interstitialAdInterval = Variables.InterstitialInterval,
            _adsFree = Variables.AdsFree,
            _availableRewardedAd = Variables.VideoIsReady,
            _interstitialUnitId = "after_race",
            _rewardedUnitId = "diamonds",
        };
        manager._rewardedAdDone.Wire(Variables.VideoClosed, static closed => closed.Raise());
        return new SceneObject("Ads").With(manager).WithChildren(SimulatedScreens.Ad());
    }

    /// <summary>Has a rewarded video loaded whenever the piece appears.</summary>
    public static SceneObject PreparesVideo(this SceneObject piece) =>
        piece.WhenShown(piece, static _ => AdsManager.instance?.LoadRewardedAd());

    public static SceneObject PlaysVideo(this SceneObject button) =>
        button.OnClick(button, static _ => AdsManager.instance?.ShowRewardedAd());

    /// <summary>Makes a button show the interstitial as well, if one is due.</summary>
    public static SceneObject PlaysInterstitial(this SceneObject button) =>
        button.OnClick(button, static _ => AdsManager.instance?.ShowInterstitial());

    public static SceneObject WhenShown<T>(this SceneObject piece, T target, Action<T> call)
        where T : class
    {
        piece.FindOrAdd<ShownEvent>()._onShown.Wire(target, call);
        return piece;
    }
}
