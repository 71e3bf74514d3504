/*
 * Requests the inventory afresh each time the component is enabled, picks out the items whose id
 * is GIFT_ID and logs their instance ids.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Writes the player's giftable items to the log whenever it is enabled.</summary>
public sealed class SendTradesUI : Component
{
    public const string GIFT_ID = "diamond_present_v2";

    protected override void OnEnable() =>
        BackendClient.Send(new ListInventory(), ListGifts, error => Log.Error("Failed to get user inventory: " + error.Message));

    private static void ListGifts(OwnedItem[] inventory)
    {
        var gifts = Array.FindAll(inventory, item => item.ItemId == GIFT_ID);
        // The number is that of the gifts, not of the whole inventory: 10 items with 2 gifts among
        // them log 2.
        Log.Info($"User inventory retrieved. Inventory count: {gifts.Length}");
        foreach (var gift in gifts)
            Log.Info("Item Instance ID: " + gift.InstanceId);
    }
}
