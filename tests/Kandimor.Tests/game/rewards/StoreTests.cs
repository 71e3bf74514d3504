/*
 * Tests the store from price texts to paid orders that outlive the running game. An order waits in
 * PendingOrders until the backend has judged its receipt, and is granted to the account that paid.
 * The order tests share a pattern: start the game, pay while the server goes away, start the
 * server again and sign in, then compare the presents with the count taken before.
 */
using Game.Managers;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.Services.Backend;
using Kandimor.Services.Store;

namespace Kandimor.Tests;

public sealed class StoreTests : BackendTest
{
    /// <summary>
    /// Collects errors across all restarts within a test, so the final comparison covers every run
    /// of the game.
    /// </summary>
    private readonly List<IAPManager.Errors> _errors = [];

    /// <summary>
    /// A missing language gives the English text. Without an English entry, or when the text is not
    /// JSON, the result is empty.
    /// </summary>
    [Theory]
    [InlineData("""{"english":"A","es":"B"}""", "es", "B")]
    [InlineData("""{"english":"A","es":"B"}""", "pt-BR", "A")]
    [InlineData("""{"es":"B"}""", "en", "")]
    [InlineData("plain words", "en", "")]
    public void ADescriptionFallsBackToEnglish(string json, string language, string expected) =>
        Assert.Equal(expected, IAPManager.ChooseDescription(json, language));

    /// <summary>
    /// The price given is the discounted one, so the old price is worked back: 3.49 / 0.7 is 4.99
    /// when rounded. A discount of 100 would divide by zero and shows the plain price, like 0.
    /// </summary>
    [Theory]
    [InlineData(30, "<s>4.99 USD</s>\n3.49 USD")]
    [InlineData(0, "3.49 USD")]
    [InlineData(100, "3.49 USD")]
    public void ADiscountShowsThePriceBeforeIt(int discount, string expected) =>
        Assert.Equal(expected, UIGameStore.PriceText(3.49m, "USD", discount));

    [Fact]
    public void AnOrderStaysUntilTheBackendHasJudgedItAndIsGrantedOnce()
    {
        StartGame();
        var before = Variables.DiamondPresents.Value;
        PayWhileTheServerGoesAway("present_pack_5");
        var order = Assert.Single(PendingOrders.All);

        Server.Start();
        StartGame();
        Assert.Empty(PendingOrders.All);
        Assert.Equal(before + 5, Variables.DiamondPresents.Value);

        // As if the game had died after the grant and before the confirmation.
        PendingOrders.Add(BackendClient.PlayerId!, order);
        StartGame();
        Assert.Empty(PendingOrders.All);
        Assert.Equal(before + 5, Variables.DiamondPresents.Value);
        // The first error is the unreachable server, which keeps the order. The second is the
        // backend refusing a receipt it has already granted, which removes the order without a
        // second grant.
        Assert.Equal([IAPManager.Errors.ReceiptValidationFailed, IAPManager.Errors.ReceiptInvalid], _errors);
    }

    [Fact]
    public void AnOrderWaitsForTheAccountThatPaidForItAndNoOtherOnTheInstallationGetsIt()
    {
        StartGame("buyer");
        var presents = Variables.DiamondPresents.Value;
        PayWhileTheServerGoesAway("present_pack_20");
        Assert.Single(PendingOrders.All);

        Server.Start();
        StartGame("neighbour");
        // The list is empty here because it shows only the orders of the account signed in; the
        // buyer's order is still stored, as the next sign-in proves.
        Assert.Empty(PendingOrders.All);
        Assert.Equal(presents, Variables.DiamondPresents.Value);

        StartGame("buyer");
        Assert.Empty(PendingOrders.All);
        Assert.Equal(presents + 20, Variables.DiamondPresents.Value);
        Assert.Equal([IAPManager.Errors.ReceiptValidationFailed], _errors);
    }

    [Fact]
    public void EachSignInOfTheRunFetchesTheOrdersOfItsOwnAccountAndJudgesEachOnce()
    {
        StartGame("buyer");
        var presents = Variables.DiamondPresents.Value;
        PayWhileTheServerGoesAway("present_pack_5");
        var order = Assert.Single(PendingOrders.All);
        Server.Start();

        // No restart here: the same IAPManager must notice each change of account and fetch that
        // account's orders.
        foreach (var account in (string[])["neighbour", "buyer"])
        {
            Authenticator.Logout();
            Settle();
            LogInAs(account);
        }

        Assert.Empty(PendingOrders.All);
        Assert.Equal(presents + 5, Variables.DiamondPresents.Value);

        // Fetched twice before the backend answers: the second fetch must not send the receipt again.
        PendingOrders.Add(BackendClient.PlayerId!, order);
        IAPManager.Instance!.OnSignedIn();
        IAPManager.Instance.OnSignedIn();
        Settle();
        Assert.Empty(PendingOrders.All);
        // Two fetches of the same order lead to just one ReceiptInvalid.
        Assert.Equal([IAPManager.Errors.ReceiptValidationFailed, IAPManager.Errors.ReceiptInvalid], _errors);
    }

    [Theory]
    [InlineData(StoreFault.NoConnection)]
    [InlineData(StoreFault.NoProducts)]
    public void AStoreThatFailedToStartSellsNothingAndCanBeTriedAgain(StoreFault fault)
    {
        SimulatedStore.Fault = fault;
        StartGame();
        SimulatedStore.Fault = StoreFault.None;
        // A lost connection also logs an exception, while an empty catalogue only raises the error
        // event.
        Assert.Equal(fault == StoreFault.NoConnection ? 1 : 0, TakeLog(LogSeverity.Exception).Count);
        Assert.Equal([IAPManager.Errors.InitializeFailed], _errors);
        Assert.Throws<InvalidOperationException>(() => IAPManager.Instance!.BuyProductID(IAPManager.ADS_FREE_ID));

        // The fault is gone by now, and a second call on the same manager is enough to load the
        // products.
        IAPManager.Instance!.Initialize();
        Settle();
        Assert.NotEmpty(IAPManager.Instance.Products!);
    }

    /// <summary>As a guest, or with the custom id given.</summary>
    private void StartGame(string? account = null)
    {
        Restart();
        RewardObjects.Store().Spawn();
        // Restart leaves a new manager to subscribe to, and this must happen before signing in,
        // which can already raise errors.
        IAPManager.Instance!.onErrorEvent += (_, e) => _errors.Add(e.error);
        if (account is null)
            Play();
        else
            LogInAs(account);
    }

    /// <summary>Pays for a product, and the server stops before the game hears back, so that the order waits.</summary>
    private void PayWhileTheServerGoesAway(string product)
    {
        IAPManager.Instance!.BuyProductID(product);
        var sheet = IAPManager.Instance.FindBelow<CheckoutSheet>()!;
        sheet.Pay();
        Settle();
        // The stop has to fall between paying and closing the sheet. Earlier, there might be no
        // payment to keep; later, the receipt could reach the backend and no order would wait.
        Server.Stop();
        sheet.Close();
        Settle();
    }
}
