/*
 * Creates the items table and serves the catalogue, the main store, the inventory, purchases and
 * sales. BuyOne takes one part or avatar at a price the client names, while BuyParts and SellParts
 * handle lists of parts. Each checks the whole request before it touches the wallet or the
 * inventory, and works on the player's Items and Wallet. BuyOne fails with a Rejection and the
 * list functions with a Refusal.
 */
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Backend;

/// <summary>The catalogue, and buying and selling parts and avatars.</summary>
internal sealed class Shop : IFeature
{
    private const int LargestPurchase = 50;
    private const int LargestSale = 1_000;

    /// <summary>
    /// AUTOINCREMENT never reuses the id of a deleted row, so an old instance id can't come to name
    /// a newer item, and id order stays the order of purchase that PlayerItems.All sorts by.
    /// </summary>
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE items (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id TEXT NOT NULL REFERENCES players,
            item_id TEXT NOT NULL,
            class TEXT NOT NULL,
            name TEXT,
            uses INTEGER
        );
        CREATE INDEX items_by_player ON items (player_id);
        """,
    ];

    public void Map(Api api)
    {
        api.Request<ListCatalogue, CatalogueEntry[]>(Access.Anyone, (_, _) => Offers.Catalogue);
        api.Request<ListStore, CatalogueEntry[]>(Access.Anyone, (_, request) => request.StoreId == ListStore.MainStore
            ? Offers.MainStore
            : throw new Rejection(BackendErrorCode.NotFound, "There is no such store."));
        api.Request<ListInventory, OwnedItem[]>(Access.Ticket, (call, _) => call.Player.Items.All());
        api.Request<BuyItem, OwnedItem>(Access.Session, BuyOne);
        api.Function<Purchase>("PurchaseItemsNew", Access.Session, BuyParts);
        api.Function<Sale>("SellItemsNew", Access.Session, SellParts);
    }

    private static OwnedItem BuyOne(Call call, BuyItem request)
    {
        var player = call.Player;
        var entry = Array.Find(Offers.Catalogue, entry => entry.ItemId == request.ItemId);
        // An unknown id, another item class and an entry without a diamond price all get the same
        // answer.
        if (entry is not { ItemClass: ItemListing.ItemClass or Offers.CharacterClass, DiamondPrice: { } price })
            throw new Rejection(BackendErrorCode.NotFound, "This is not for sale.");
        if (request.Currency != Prices.Diamonds || request.Price != price)
            throw new Rejection(BackendErrorCode.WrongPrice, "The price is a different one.");
        if (entry.ItemClass == Offers.CharacterClass && player.Items.FirstOf(entry.ItemId) is not null)
            throw new Rejection(BackendErrorCode.AlreadyOwned, "The player has this avatar already.");
        // Spend would also refuse, but with a Refusal; checking first gives this request its own
        // error code.
        if (player.Wallet.Diamonds < price)
            throw new Rejection(BackendErrorCode.CannotAfford, "Not enough diamonds.");
        if (!player.Items.HasRoomFor(1))
            throw new Rejection(BackendErrorCode.LimitReached, "The inventory is full.");

        player.Wallet.Spend(price);
        if (entry.ItemClass == ItemListing.ItemClass)
            Missions.Count(call, player, Deed.BuyPart);
        return player.Items.Add(entry.ItemId, entry.ItemClass);
    }

    private static Receipt BuyParts(Call call, Purchase purchase)
    {
        var (player, ids) = (call.Player, purchase.ItemIds);
        Refusal.Unless(ids.Length > 0, Errors.InvalidArguments);
        Refusal.Unless(ids.Length <= LargestPurchase && player.Items.HasRoomFor(ids.Length), Errors.TooManyItems);
        // The same id may appear twice, which buys two instances, each paid for.
        Refusal.Unless(ids.All(id => id is not null && ItemCatalogue.Find(id) is { Price: > 0 }), Errors.InvalidItems);

        var price = ids.Sum(id => ItemCatalogue.Get(id).Price);
        Missions.Count(call, player, Deed.BuyPart, ids.Length);
        // Arguments run left to right, so Spend throws before any part is added if the balance is
        // too low. Two parts at 300 report a change of -600.
        return new Receipt(player.Wallet.Spend(price), -price, player.Items.AddParts(ids));
    }

    private static Receipt SellParts(Call call, Sale sale)
    {
        var (player, ids) = (call.Player, sale.SoldItemsInstanceIds);
        Refusal.Unless(ids.Length > 0, Errors.InvalidArguments);
        Refusal.Unless(ids.Length <= LargestSale, Errors.TooManyItems);
        // Parts throws on a repeated id, so one instance can't be paid for twice.
        var parts = player.Items.Parts(ids);
        Refusal.Unless(!InventoryKeys.InUse(player.ReadOnlyData.All()).Overlaps(ids), Errors.ItemsBeingUsed);

        // The resale ratio is applied once to the total, not to each part, and the result must
        // equal what the client expected.
        var price = Prices.Scale(Offers.Total(parts, part => part.Price), call.Settings.ResalePriceRatio);
        Refusal.Unless(price == sale.ExpectedPrice, Errors.DifferentExpectedPrice);
        player.Items.Remove(parts);
        return new Receipt(player.Wallet.Earn(price), price, []);
    }

    private sealed record Purchase(string[] ItemIds);

    private sealed record Sale(string[] SoldItemsInstanceIds, int ExpectedPrice);

    private sealed record Receipt(int Balance, int BalanceChange, OwnedItem[] PurchasedItems);
}
