/*
 * Checks what a player earns from daily visits, missions, advertisement views and purchases, and
 * that nothing is paid twice. One player is signed in by the constructor, and each test moves the
 * server's time with Pass and compares balances before and after a claim. AssertPays does this for
 * rewards paid in diamonds, while receipts are judged by the uses left on the player's stack of
 * presents.
 */
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

public class RewardTests : IDisposable
{
    private const int Hour = 3600;

    private readonly TestServer _server = new();
    private readonly Installation _player;

    public RewardTests() => _player = Installation.Playing(_server.Address, "reward-tester");

    private int Presents => PresentsOf(_player);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheStreakWaitsGrowsWrapsAndLapses()
    {
        (int HoursLater, int Pays)[] visits =
            [(0, 200), (19, 0), (1, 300), (47, 400), (20, 500), (20, 750), (20, 1_000), (20, 2_000), (20, 200), (48, 200)];
        // Hours count from the previous visit. The refusal at 19 hours does not restart the wait,
        // since one hour more pays 300. After 47 hours the streak still grows, after 48 it starts
        // over at 200. The seventh step pays 2,000 and the next wraps to 200.
        foreach (var (hours, pays) in visits)
        {
            Pass(hours);
            AssertPays(pays, "CollectDailyRewardNew", new { });
        }
    }

    [Fact]
    public void EachTierPaysOnceAndStartsOverWithItsPeriod()
    {
        // One part pays nothing and two pay 50, as the second day shows. Four parts reach two
        // tiers, which a single claim pays together as 150; ten reach the third.
        var claim = new { missionId = "daily_parts" };
        BuyParts(1);
        AssertPays(0, "CollectPlayerMission", claim);
        BuyParts(3);
        AssertPays(50 + 100, "CollectPlayerMission", claim);
        AssertPays(0, "CollectPlayerMission", claim);
        BuyParts(6);
        AssertPays(150, "CollectPlayerMission", claim);

        Pass(24);
        AssertPays(0, "CollectPlayerMission", claim);
        BuyParts(2);
        AssertPays(50, "CollectPlayerMission", claim);
        AssertPays(300, "CollectPlayerMission", new { missionId = "job_mechanic" });
        Assert.Equal(Errors.InvalidArguments, _player.Outcome("CollectPlayerMission", new { missionId = "made_up" }));
    }

    [Fact]
    public void AViewIsCreditedOnceToItsViewerUpToTheDailyCap()
    {
        var view = NewView();
        Assert.Equal(BackendErrorCode.Malformed, _player.ErrorOf(view with { PlayerId = "somebody else" }));
        Assert.Null(_player.ErrorOf(view));
        Assert.Equal(BackendErrorCode.ReceiptUsed, _player.ErrorOf(view));
        // Starts at one because the view above already counted. The view refused as malformed took
        // none of the day's allowance.
        for (var i = 1; i < ReportAdView.ViewsPerDay; i++)
            Assert.Null(_player.ErrorOf(NewView()));
        Assert.Equal(BackendErrorCode.LimitReached, _player.ErrorOf(NewView()));

        Pass(24);
        Assert.Null(_player.ErrorOf(NewView()));
        // Reporting views has not changed the balance yet; collecting pays for them all, and the
        // second collection adds nothing. The total is a full day's views plus the one after the
        // day passed.
        var before = _player.Diamonds;
        _player.Run("CollectRewardedAdsRewards");
        _player.Run("CollectRewardedAdsRewards");
        Assert.Equal(before + (ReportAdView.ViewsPerDay + 1) * ReportAdView.Diamonds, _player.Diamonds);
    }

    [Fact]
    public void OnlyASignedUnusedReceiptGrantsItsProduct()
    {
        var before = Presents;
        var paid = _player.Send(new PayForProduct("present_pack_5")).Answer!;
        // These two carry a valid signature, so they are refused for what they say: one is
        // cancelled, the other names no account.
        var cancelled = Signed(new("1", "", "present_pack_5", 0, PurchaseState: 1, "", _player.PlayerId));
        var unnamed = Signed(new("2", "", "present_pack_5", 0, PurchaseData.Paid, ""));
        var thief = Installation.Playing(_server.Address, "another-tester");
        (Installation Sender, SignedPurchase Receipt, BackendErrorCode? Outcome)[] attempts =
        [
            (_player, paid with { Json = paid.Json.Replace("pack_5", "pack_20") }, BackendErrorCode.ReceiptInvalid),
            (_player, paid with { Signature = "" }, BackendErrorCode.ReceiptInvalid),
            (_player, cancelled, BackendErrorCode.ReceiptCancelled),
            (_player, unnamed, BackendErrorCode.ReceiptInvalid),
            (thief, paid, BackendErrorCode.ReceiptInvalid),
            (_player, paid, null),
            (_player, paid, BackendErrorCode.ReceiptUsed),
            (thief, paid, BackendErrorCode.ReceiptInvalid),
        ];
        // The order matters. The thief fails with the same error before and after the owner
        // redeems the receipt, so the account is checked before use. The refused attempts leave
        // the receipt usable for its owner.
        foreach (var (sender, receipt, outcome) in attempts)
            Assert.Equal(outcome, sender.ErrorOf(new ValidatePurchase("USD", 399, receipt.Json, receipt.Signature)));
        Assert.Equal(before + 5, Presents);
        Assert.Equal(1, PresentsOf(thief));

        _server.Settings.TakesSimulatedPayments = false;
        Assert.Equal(BackendErrorCode.NotFound, _player.ErrorOf(new PayForProduct("present_pack_5")));
    }

    /// <summary>
    /// Presents are one stack whose uses are the count. Single throws if an account has no such
    /// stack or more than one.
    /// </summary>
    private static int PresentsOf(Installation player) =>
        player.Account.Inventory.Items.Single(item => item.ItemId == InventoryKeys.DiamondPresent).Uses ?? 0;

    private SignedPurchase Signed(PurchaseData purchase) => _server.Run(call => Till.Sign(call, purchase));

    private ReportAdView NewView() => new(Guid.NewGuid(), _player.PlayerId);

    /// <summary>
    /// Signs in and handshakes again after the jump, so that the next request goes out under a
    /// session begun after it.
    /// </summary>
    private void Pass(int hours)
    {
        _server.Pass(hours * Hour);
        _player.SignIn("reward-tester").Handshake();
    }

    private void BuyParts(int count)
    {
        // Free parts are left out. The same part is bought repeatedly in one request, and every
        // copy counts towards the mission.
        var cheapest = ItemCatalogue.All.Where(part => part.Price > 0).MinBy(part => part.Price)!.Id;
        Assert.Equal(Errors.Ok, _player.Outcome("PurchaseItemsNew", new { itemIds = Enumerable.Repeat(cheapest, count) }));
    }

    /// <summary>
    /// Zero diamonds means the claim must be refused as too early. The balance is read just before
    /// the claim, so what BuyParts spent does not disturb the difference.
    /// </summary>
    private void AssertPays(int diamonds, string function, object arguments)
    {
        var before = _player.Diamonds;
        Assert.Equal(diamonds > 0 ? Errors.Ok : Errors.CantCollectRewardYet, _player.Outcome(function, arguments));
        Assert.Equal(before + diamonds, _player.Diamonds);
    }
}
