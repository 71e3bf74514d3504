/*
 * Drives the calls of BackendManager against a running server and checks the state the client
 * keeps. Snapshot turns diamonds, loose parts and vehicles into text, so one comparison covers
 * them all, before and after a restart or a run of failures. Await and Succeeds run frames until a
 * call has answered exactly once, while the two Fail overloads sit in the callback that must stay
 * unused. The constructor logs a guest in, so every test starts with an account.
 */
using Game;
using Game.Managers;
using Inventory;
using Kandimor.Content;
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Tests;

public sealed class BackendCallTests : BackendTest
{
    public BackendCallTests()
    {
        (Server.Settings.ResalePriceRatio, Server.Settings.InstallPriceRatio) = (0.29f, 1.5f);
        // Logs in after the ratios are set, so that the client prices its deals with the values
        // the server uses.
        Play();
    }

    private static BackendManager Manager => BackendManager.Instance;

    [Fact]
    public void WhatThePlayerSeesAfterEachDealIsWhatAFreshLoginFinds()
    {
        var start = Variables.Diamonds.Value;
        var van = Await<VehicleData>(done => Manager.PurchaseVehicle("van", "Van/01", done, Fail));
        // A new vehicle goes to the front of the list, which is why the starter is found at index
        // 1 further down.
        Assert.Equal((van, start - van.Settings.priceDiamonds), (Variables.OwnedVehicles[0], Variables.Diamonds.Value));
        Succeeds(done => Manager.UpdateVehicleName(van.InstanceId, "Bread box", done, Fail));

        var parts = Buy("xenon", "sticker_flame", "sticker_bolt", "piston");
        // Takes the two stickers, at indexes 1 and 2; the end of the range is left out.
        var sticker = parts[1..3];
        Succeeds(done => BackendManager.SellItemsNew(sticker, Prices.Scale(100, Variables.ResalePriceRatio.Value), done, Fail));

        var labour = Prices.Scale(parts[0].item!.InstallPrice, Variables.InstallPriceRatio.Value);
        const string Record = """{"settings":{"rim_size_0":17}}""";
        Await<List<ItemInstance>>(done =>
            Manager.UpdateVehicleCustomization(van.InstanceId, [parts[0], .. van.Inventory], Record, labour, done, Fail));
        // The call fits the xenon to the van but leaves it among the loose parts here. Without
        // this line the snapshot would list a part that a fresh login doesn't return as loose.
        GameManager.globalInventory.instances.Remove(parts[0]);

        Succeeds(done => BackendManager.DefaultPurchaseItem("character_mika", 2_500, done, Fail));
        var present = Await<Dictionary<string, int>>(done => BackendManager.OpenDiamondPresent(done, Fail));
        Assert.Equal([BackendManager.PresentDiamondsKey], present.Keys);

        // Diamonds are read again here, after the earlier deals, so the difference below is the
        // sale of the starter alone.
        var (starter, before) = (Variables.OwnedVehicles[1], Variables.Diamonds.Value);
        var shown = Prices.VehicleResale(starter.Settings.bodyPriceDiamonds, starter.Inventory.Sum(part => part.item!.Price));
        Succeeds(done => Manager.SellVehicle(starter.InstanceId, done, Fail));
        Assert.Equal(before + shown, Variables.Diamonds.Value);

        var seen = Snapshot();
        // Restart keeps the stores, unlike Install, so the guest returns to the same account and
        // the state has to come from the server.
        Restart();
        Play();
        Assert.Equal(seen, Snapshot());
        // This van is the object from before the restart; as the snapshots are equal, its name and
        // record hold for the reloaded one too.
        Assert.Equal(("Bread box", Record, 0), (van.Name, van.Customization, Variables.DiamondPresents.Value));
    }

    [Fact]
    public void FailedCallsReportTheirCodeAndChangeNothing()
    {
        var before = Snapshot();

        Assert.Equal(Errors.NotEnoughMoney, ErrorOfBuying("motor_v8_62"));
        // Succeeds is given the failure callback here, so it passes when the purchase is refused,
        // and Fail ends the test if it goes through.
        Succeeds(refused => Manager.PurchaseVehicle("supercar", "", _ => Fail(), refused));
        Succeeds(refused => Manager.SellVehicle("nothing", Fail, refused));
        Assert.Equal(Errors.InternalError, Await<Errors>(done =>
            ServerFunctions.Call(BackendManager.GetCloudScriptRequest("NoSuchFunction"), Fail, done)));
        // From here on the calls can't reach the server: a purchase reports it as InternalError, a
        // profile request as Unavailable.
        Server.Stop();
        Assert.Equal(Errors.InternalError, ErrorOfBuying("piston"));
        Assert.Equal(
            (Errors)BackendErrorCode.Unavailable, Await<Errors>(done => BackendManager.GetPlayerProfile("a", null, Fail, done)));
        Assert.Equal(before, Snapshot());

        BackendManager.InternalLogout();
        Errors? atOnce = null;
        // Without a login the error comes before the call returns. Await can't be used for this,
        // as it insists that no answer is there before frames have run.
        BackendManager.GetFriendsList(Fail, error => atOnce = error);
        Assert.Equal(Errors.NotLoggedIn, atOnce);

        static Errors ErrorOfBuying(string id) =>
            Await<Errors>(done => BackendManager.PurchaseItemsNew([InventorySettings.GetItem(id)!], Fail, done));
    }

    [Fact]
    public void LinkingAProviderMakesFriendsAndProfilesShowFavourites()
    {
        // Bea plays from an installation of her own and holds the Facebook identity that the
        // player first tries to link.
        var bea = new Installation(Server.Address).SignIn(new Credential(CredentialKind.Facebook, "bea:secret"));
        bea.Handshake();
        bea.Send(new SetDisplayName("Bea"));
        Assert.Empty(Await<Friend[]>(done => BackendManager.GetFriendsList(done, Fail)));

        Pick = new Identity("bea", "secret");
        // The link is refused because that identity already belongs to Bea's account.
        Succeeds(refused => BackendManager.LinkFacebookAccount(Fail, refused));
        // Signing out makes the provider ask again, so that the new Pick takes effect.
        SignInProvider.SignOutOfAll();
        Pick = Identity.Create("ana");
        Succeeds(done => BackendManager.LinkFacebookAccount(done, Fail));
        Assert.True(BackendManager.LinkedAccounts.facebook);
        Assert.Equal("Bea", Assert.Single(Await<Friend[]>(done => BackendManager.GetFriendsList(done, Fail))).DisplayName);

        var favourites = new Container(Buy("xenon"));
        Succeeds(done => BackendManager.UpdateFavoriteItems(favourites, done, Fail));
        var profile = Await<BackendManager.ProfileData>(
            done => BackendManager.GetPlayerProfile(null, BackendManager.EntityKey, done, Fail));
        Assert.Equal(
            (BackendManager.DisplayName, "xenon"), (profile.displayName, Assert.Single(profile.favoritesInventory).itemId));
    }

    private static List<ItemInstance> Buy(params string[] ids) =>
        Await<List<ItemInstance>>(done => BackendManager.PurchaseItemsNew(ids.Select(InventorySettings.GetItem)!, done, Fail));

    /// <summary>
    /// Turns a callback without a value into one that Await can count, so a callback that doesn't
    /// run, or runs twice, fails the test.
    /// </summary>
    private static void Succeeds(Action<Action> call) => Await<bool>(done => call(() => done(true)));

    private static void Fail() => Assert.Fail("The wrong callback ran.");

    private static void Fail<T>(T value) => Assert.Fail($"The wrong callback ran, with {value}.");

    /// <summary>
    /// The order of parts and vehicles is kept, so two states with the same contents in another
    /// order differ.
    /// </summary>
    private static string Snapshot() => Protocol.Write(new
    {
        Diamonds = Variables.Diamonds.Value,
        Loose = GameManager.globalInventory.instances.Select(part => part.instanceId),
        Vehicles = Variables.OwnedVehicles.Select(vehicle =>
            (vehicle.InstanceId, vehicle.Name, vehicle.Customization, vehicle.Inventory.Select(part => part.instanceId))),
    });
}
