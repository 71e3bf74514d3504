/*
 * Runs AdsManager against simulated ads, with an interval of two seconds so that waiting is cheap.
 * The tests set SimulatedAds.Fault to choose how loading or showing goes, then compare the ads
 * presented and the reward statuses reported. The constructor subscribes before it spawns the
 * manager, so no early status is missed.
 */
using Game.Managers;
using Kandimor.Services.Ads;
using static Game.Managers.VideoRewardStatus;

namespace Kandimor.Tests;

public sealed class AdsTests : SceneTest
{
    private const float Interval = 2;

    private readonly AdsManager _ads = new() { _interstitialAdInterval = Interval };
    private readonly List<Ad> _shown = [];
    private readonly List<VideoRewardStatus> _statuses = [];

    public AdsTests()
    {
        SimulatedAds.Presenting += _shown.Add;
        AdsManager.onVideoRewardStatusChanged += _statuses.Add;
        Spawn(_ads);
        RunFrames(2);
    }

    /// <summary>
    /// The fault and both events are static and would carry over into later tests.
    /// </summary>
    public override void Dispose()
    {
        SimulatedAds.Fault = AdFault.None;
        SimulatedAds.Presenting -= _shown.Add;
        AdsManager.onVideoRewardStatusChanged -= _statuses.Add;
        base.Dispose();
    }

    [Fact]
    public void InterstitialsKeepTheirIntervalAndEndWithTheAdsFreeFlag()
    {
        // Each call adds its wait to the last: 1.5 seconds is too early, 2.5 is enough, and
        // closing that ad starts the count again.
        Assert.Equal([false, true, false, true], new[] { 1.5f, 1, 1.5f, 1 }.Select(ShowsAfter).ToArray());

        RunSeconds(2 * Interval);
        _ads._adsFree.Value = true;
        Assert.False(ShowsAfter(2 * Interval));
    }

    [Fact]
    public void ThreeFailedLoadsAreFollowedByAWholeInterval()
    {
        SimulatedAds.Fault = AdFault.NothingToLoad;
        // After three seconds the load that was due at two has been tried three times. The next is
        // due at four, so nothing shows at 3.5 and an ad shows at 4.5.
        RunSeconds(1.5f * Interval);
        Assert.Equal(3, TakeLog().Count(line => line == "Loading the interstitial ad."));

        SimulatedAds.Fault = AdFault.None;
        Assert.Equal([false, true], new[] { 0.5f, 1 }.Select(ShowsAfter).ToArray());
    }

    [Theory]
    [InlineData(AdFault.None, new[] { Loading, Loaded, Done, Loading, Loaded })]
    [InlineData(AdFault.CannotOpen, new[] { Loading, Loaded, Failed, Loading, Loaded })]
    [InlineData(AdFault.NothingToLoad, new[] { Loading, Failed })]
    public void AVideoIsLoadedOnceAndAgainAfterItsShowing(AdFault fault, VideoRewardStatus[] expected)
    {
        SimulatedAds.Fault = fault;
        _ads.LoadRewardedAd();
        // The second call comes while the first is loading and must not add another Loading
        // status.
        _ads.LoadRewardedAd();
        RunFrames();
        _ads.ShowRewardedAd();
        _shown.ForEach(ad => ad.TryClose());
        RunFrames(3);

        Assert.Equal(expected, _statuses);
        Assert.Equal(expected[^1] == Loaded, _ads._availableRewardedAd.Value);
    }

    /// <summary>
    /// Waits, asks for an interstitial and closes it if one appears. Closing is part of the check,
    /// as the next interval depends on it.
    /// </summary>
    private bool ShowsAfter(float seconds)
    {
        RunSeconds(seconds);
        _shown.Clear();
        _ads.ShowInterstitial();
        return _shown.Exists(ad => ad.TryClose());
    }
}
