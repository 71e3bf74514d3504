/*
 * Serves a player's requests to buy, sell, rename and refit vehicles, and offers Deliver to
 * backend code that hands one over. A vehicle and its parts are separate owned items, tied
 * together only by a read-only record under the vehicle's instance id that lists the fitted parts'
 * ids; a second record holds its customization. Deliver writes the first record, PartsOn turns it
 * back into items, Customize replaces both and Sell deletes both. The handlers make their own
 * checks, throwing a Refusal, before they change items or records.
 */
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Backend;

/// <summary>Buying, selling, naming and customizing vehicles.</summary>
internal sealed class Garage : IFeature
{
    /// <summary>
    /// Bounds the ids in one refit and also feeds RefitBytes, so raising it lets larger request
    /// bodies in.
    /// </summary>
    public const int MaxFittedParts = 256;
    public const int LongestCustomization = 65_536;

    /// <summary>A vehicle's record and its parts' ids, each a few characters quoted inside a text.</summary>
    public static readonly int RefitBytes = RequestBodies.ForCharacters(LongestCustomization + (MaxFittedParts * 32));

    public void Map(Api api)
    {
        api.RawFunction<Purchase>("PurchaseVehicle", Access.Session, Buy);
        api.RawFunction<Sale>("SellVehicle", Access.Session, Sell);
        api.RawFunction<Renaming>("UpdateVehicleName", Access.Session, Rename, Costly.Saves);
        // The body limit allows for 65,536 + 256 × 32 = 73,728 characters.
        api.Function<Refit>("UpdateVehicleCustomizationNew", Access.Session, Customize, Costly.Saves, RefitBytes);
    }

    /// <summary>Gives a player a vehicle with its stock parts fitted.</summary>
    public static (OwnedItem Vehicle, OwnedItem[] Parts) Deliver(Player player, VehicleListing listing, string name)
    {
        // Neither room nor payment is checked here; Buy does both before it calls.
        var vehicle = player.Items.Add(listing.Id, listing.ItemClass);
        var parts = player.Items.AddParts(listing.Bundle);
        player.Items.Rename(vehicle, name);
        player.ReadOnlyData.Set(InventoryKeys.Fitted(vehicle.InstanceId), Protocol.Write(parts.Select(part => part.InstanceId)));
        return (vehicle, parts);
    }

    /// <exception cref="Refusal">The player has no such vehicle.</exception>
    public static OwnedItem VehicleOf(Player player, string instanceId) =>
        player.Items.Find(instanceId) is { IsVehicle: true } vehicle ? vehicle : throw new Refusal(Errors.InvalidItems);

    /// <summary>
    /// Ids whose item the player no longer has are dropped, so the result can be shorter than the
    /// stored list.
    /// </summary>
    public static OwnedItem[] PartsOn(Player player, OwnedItem vehicle) =>
    [
        .. InventoryKeys.ReadList(player.ReadOnlyData.Get(InventoryKeys.Fitted(vehicle.InstanceId)))
            .Select(player.Items.Find)
            .OfType<OwnedItem>(),
    ];

    private static object Buy(Call call, Purchase purchase)
    {
        var listing = VehicleCatalogue.Find(purchase.VehicleId) ?? throw new Refusal(Errors.InvalidItems);
        Refusal.Unless(VehicleNames.IsValid(purchase.VehicleName), Errors.InvalidArguments);
        // The extra one is the vehicle itself: a bundle of 20 parts needs room for 21 items.
        Refusal.Unless(call.Player.Items.HasRoomFor(listing.Bundle.Count + 1), Errors.TooManyItems);

        var balance = call.Player.Wallet.Spend(listing.Price);
        var (vehicle, inventory) = Deliver(call.Player, listing, purchase.VehicleName);
        Missions.Count(call, call.Player, Deed.BuyVehicle);
        return new { vehicle.InstanceId, inventory, balance };
    }

    private static object Sell(Call call, Sale sale)
    {
        var player = call.Player;
        var vehicle = VehicleOf(player, sale.InstanceId);
        // Has to be read before the removals below, which take away both the items and the list
        // that names them.
        var parts = PartsOn(player, vehicle);
        // A vehicle that has left the catalogue adds nothing for its body, but its listed parts
        // still count.
        var price = Prices.VehicleResale(
            VehicleCatalogue.Find(vehicle.ItemId)?.BodyPrice ?? 0, Offers.Total(parts, part => part.Price));

        player.Items.Remove([vehicle, .. parts]);
        // Left behind, these records would still be among those that Customize scans for parts in
        // use.
        player.ReadOnlyData.Remove(InventoryKeys.Fitted(vehicle.InstanceId));
        player.ReadOnlyData.Remove(InventoryKeys.Customization(vehicle.InstanceId));
        return new VehicleSold(player.Wallet.Earn(price));
    }

    private static Done Rename(Call call, Renaming renaming)
    {
        Refusal.Unless(VehicleNames.IsValid(renaming.Name), Errors.InvalidArguments);
        call.Player.Items.Rename(VehicleOf(call.Player, renaming.InstanceId), renaming.Name);
        return new Done();
    }

    private static object Customize(Call call, Refit refit)
    {
        var player = call.Player;
        var ids = Protocol.TryRead<string[]>(refit.Inventory) ?? throw new Refusal(Errors.InventoryInvalid);
        Refusal.Unless(ids.Length <= MaxFittedParts, Errors.TooManyItems);
        Refusal.Unless(refit.Customization.Length <= LongestCustomization, Errors.InvalidArguments);

        var vehicle = VehicleOf(player, refit.VehicleInstanceId);
        // Unlike a sale, a refit needs the listing, since the looks and the fitting rules are
        // checked against it.
        var listing = VehicleCatalogue.Find(vehicle.ItemId) ?? throw new Refusal(Errors.InvalidItems);
        var looks = LooksRecord.Read(refit.Customization, listing) ?? throw new Refusal(Errors.InvalidArguments);
        var (before, after) = (PartsOn(player, vehicle), player.Items.Parts(ids));
        // With a and b fitted and b and c requested, a is removed and c is added; b costs no
        // labour.
        var (removed, added) = (Missing(before, after), Missing(after, before));
        var inUse = InventoryKeys.InUse(player.ReadOnlyData.All());
        // Only added parts are checked, because those staying on are in use by this very vehicle.
        Refusal.Unless(!added.Any(part => inUse.Contains(part.InstanceId)), Errors.ItemsBeingUsed);
        Refusal.Unless(Fitting.Misfits(listing, Listed(before), Listed(after), looks.TireChanges).Count == 0, Errors.InventoryInvalid);
        // A record that doesn't say whether the vehicle is drivable passes; one that does must
        // agree with the server's own answer.
        Refusal.Unless(looks.Drivable is not { } drivable || drivable == Fitting.Drivable(listing, Listed(after), looks.TireChanges), Errors.InvalidArguments);

        // Only labour is charged, as the parts are already owned: removing one at 3 and fitting
        // one at 5 makes 8 before scaling.
        var labour = Offers.Total(removed, part => part.UninstallPrice) + Offers.Total(added, part => part.InstallPrice);
        var price = Prices.Scale(labour, call.Settings.InstallPriceRatio);
        // The player pays only the price that the client showed, so a differing ratio or catalogue
        // refuses the refit.
        Refusal.Unless(price == refit.ExpectedPrice, Errors.DifferentExpectedPrice);

        // Read before it is overwritten below, so that sending an unchanged refit again doesn't
        // count towards missions.
        var oldLooks = player.ReadOnlyData.Get(InventoryKeys.Customization(vehicle.InstanceId));
        if (removed.Length + added.Length > 0 || looks.Record != oldLooks)
            Missions.Count(call, player, Deed.Customize);

        player.ReadOnlyData.Set(InventoryKeys.Fitted(vehicle.InstanceId), Protocol.Write(ids));
        player.ReadOnlyData.Set(InventoryKeys.Customization(vehicle.InstanceId), looks.Record);
        return new { balance = player.Wallet.Spend(price), inventory = ids };
    }

    /// <summary>Parts that the catalogue no longer lists have no rules to break.</summary>
    private static ItemListing[] Listed(OwnedItem[] parts) =>
        [.. parts.Select(part => ItemCatalogue.Find(part.ItemId)).OfType<ItemListing>()];

    /// <summary>
    /// Compares by instance id, not by item id, so two parts of the same model stay distinct; a
    /// repeated id comes out once.
    /// </summary>
    private static OwnedItem[] Missing(OwnedItem[] parts, OwnedItem[] from) =>
        [.. parts.ExceptBy(from.Select(part => part.InstanceId), part => part.InstanceId)];

    private sealed record Purchase(string VehicleId, string VehicleName);

    private sealed record Sale(string InstanceId);

    private sealed record Renaming(string InstanceId, string Name);

    /// <summary>Its inventory is a text that holds a JSON array of instance ids; its customization is a vehicle's record.</summary>
    private sealed record Refit(string VehicleInstanceId, string Inventory, string Customization, int ExpectedPrice);
}
