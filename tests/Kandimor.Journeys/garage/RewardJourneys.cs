/*
 * Follows diamonds, presents and adverts through the garage, a race and the online lobby. The
 * tests note the starting balances and then check exact sums, so a reward paid twice fails as
 * surely as one not paid. Restarts on the same data show that balances and purchases last. The
 * helpers at the end each leave the game on a known screen for the next click.
 */
namespace Kandimor.Journeys;

public sealed class RewardJourneys
{
    private const string Diamonds = "Variables.Diamonds.Value";
    private const string Presents = "Variables.DiamondPresents.Value";

    [Fact]
    public void EachRewardPaysOnceFromWhicheverScreen()
    {
        using var player = new Player().Play();
        var start = player.Get<int>(Diamonds);

        player.Click("Daily reward").Click("Collect").Expect("20:00").Wait(0.3f).Shot("rewards-daily").Do("key escape");
        player.Click("Get diamonds").Expect("Diamond store").Shot("rewards-earn").Click("Daily reward").Expect("Collected:");
        Assert.False(player.Get<bool>("UIWinMoneyPanel.dailyRewardUI.collectButton.Interactable"));

        // This advert is closed after 2 seconds, before the message that the diamonds are ready.
        // The sum below has no room for a payment from it.
        player.Click("Back").Click("Videos").Click("Watch video").Wait(2).Shot("rewards-ad").Click("Close ad");
        WatchVideo(player).Click("Collect").Expect("Reward:").Click("Continue").Do("key escape");
        // The daily reward gives 200 and the finished video 150.
        Assert.Equal(start + 200 + 150, player.Get<int>(Diamonds));

        player.Click("Missions").Expect("Watch a video");
        // The mission adds 50 to the 350 gained so far, hence 400.
        CollectVideoMission(player, start + 400).Shot("rewards-missions");
        Assert.Equal(1.5f, player.Get<float>("GameManager.level"), 3);
        player.Click("Weekly jobs").Expect("Collect 2 daily rewards").Shot("rewards-jobs").Do("key escape");

        FalseStart(player);
        WatchVideo(player).Until<bool>("VideoReward._collectButton.Interactable", isEnabled => isEnabled);
        // A second video adds 150, from 400 to 550; the lobby's mission then adds 100, making 650.
        player.Shot("rewards-after-race").Click("Collect").Until<int>(Diamonds, balance => balance == start + 550);

        player.Click("Exit").Arrive("Garage").GoOnline().Click("Missions").Expect("Watch a video");
        CollectVideoMission(player, start + 650).Expect("Reward collected: 100").Shot("rewards-lobby");

        Assert.Equal(start + 650, player.Restart().Play().Get<int>(Diamonds));
    }

    [Fact]
    public void APaidPackSurvivesACrashAndIsDeliveredOnce()
    {
        using var player = new Player().Play();
        var (presents, diamonds) = (player.Get<int>(Presents), player.Get<int>(Diamonds));

        player.Click("Get diamonds").Click("Diamond store").Click("5 presents").Wait(0.3f).Shot("rewards-store");
        player.Click("Buy").Click("Cancel").Expect("The purchase was not completed.");
        // The kill falls between payment and delivery, so the order has to be found again from the
        // stored data.
        player.Click("Buy").Click("Pay").Expect("Payment accepted.").Shot("rewards-checkout").Kill();

        // The count must equal the old one plus 5 exactly; a double delivery would overshoot and
        // the wait would run out.
        player.Restart().Play().Expect("Your purchase has been delivered.").Until<int>(Presents, count => count == presents + 5);
        player.Click("Get diamonds").Click("Presents").Expect("You won").Wait(3).Shot("rewards-present").Click("Continue");
        var balance = player.Get<int>(Diamonds);
        // The prize varies, so a range is checked and the actual balance is kept for comparison
        // after the restart.
        Assert.InRange(balance - diamonds, 250, 10_000);

        // Without this wait the counts could be read before the shop has had a chance to deliver
        // again.
        player.Restart().Play().Until<bool>("IAPManager.Initialized", isReady => isReady);
        Assert.Equal(0, player.Get<int>("PendingOrders.All.Length"));
        // Five presents were delivered and one was opened, which leaves 4 more than at the start.
        Assert.Equal((presents + 4, balance), (player.Get<int>(Presents), player.Get<int>(Diamonds)));
    }

    [Fact]
    public void AnInterstitialFollowsARaceUntilAdsAreRemoved()
    {
        using var player = new Player();
        // Lets the minimum interval between interstitials pass, plus a second, so that the race
        // can be followed by one.
        player.Expect("Play").Wait(player.Get<float>("Variables.InterstitialInterval.Value") + 1).Play();

        FalseStart(player).Click("Exit").Expect("Thanks for watching.").Click("Close ad").Arrive("Garage");
        Assert.False(player.Sees("NO ADS"));

        player.Click("Get diamonds").Click("Diamond store").Click("Remove ads").Click("Buy").Click("Pay").Click("Continue");
        player.Expect("NO ADS").Do("key escape").Do("key escape").Shot("rewards-no-ads");
        // The driver answers "null" for a missing object, so this shows that the advert controller
        // is gone without another race.
        Assert.Equal("null", player.Get("AdsManager._intertitialController"));
    }

    /// <summary>
    /// Waits for the reward message before closing, and leaves the Collect click to the caller.
    /// </summary>
    private static Player WatchVideo(Player player) =>
        player.Click("Watch video").Expect("Your diamonds are ready to collect.").Click("Close ad");

    /// <summary>
    /// The balance is the expected total, not the gain. Until returns the value it read, so the
    /// player is returned separately to continue the chain.
    /// </summary>
    private static Player CollectVideoMission(Player player, int balanceAfter)
    {
        player.Do("click daily_videos/collect_button").Until<int>(Diamonds, balance => balance == balanceAfter);
        return player.Wait(0.2f);
    }

    /// <summary>The shortest way to a race's results.</summary>
    private static Player FalseStart(Player player)
    {
        // Enter is pressed while the countdown still stands at 1, which ends the race at once.
        player.Drive("Test drive", "TestDrive").Until<int>("DragRaceManager.countdownValue", value => value == 1);
        return player.Do("key enter").Expect("Restart");
    }
}
