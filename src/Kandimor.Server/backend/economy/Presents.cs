/*
 * Keeps diamond presents as one inventory item with a use count: Give raises the count or adds the
 * item, and Open spends one use and pays a randomly drawn prize into the wallet.
 */
using System.Security.Cryptography;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Diamond presents: one stacked instance a player, each use of which wins one bundle of diamonds.</summary>
internal sealed class Presents : IFeature
{
    public void Map(Api api) => api.Request<OpenContainer, ContainerContents>(Access.Session, Open);

    public static void Give(Player player, int count)
    {
        if (player.Items.FirstOf(InventoryKeys.DiamondPresent) is { Uses: { } uses } stack)
            player.Items.SetUses(stack, uses + count);
        else
            player.Items.Add(InventoryKeys.DiamondPresent, Offers.ExtraClass, count);
    }

    private static ContainerContents Open(Call call, OpenContainer request)
    {
        if (call.Player.Items.FirstOf(request.ItemId) is not { ItemId: InventoryKeys.DiamondPresent, Uses: { } uses } stack)
            throw new Rejection(BackendErrorCode.NotFound, "The player has no such container.");

        var prize = Draw();
        // The last use passes 0 here, which removes the item, so the next Give adds a new one.
        call.Player.Items.SetUses(stack, uses - 1);
        call.Player.Wallet.Earn(prize.Diamonds);
        return new ContainerContents([prize.ItemId], []);
    }

    private static PresentPrize Draw()
    {
        var lot = RandomNumberGenerator.GetInt32(PresentPrize.All.Sum(prize => prize.Weight));
        // With weights 5 and 3, lot starts between 0 and 7; a 6 drops to 1, then to -2, so the
        // second prize wins.
        return PresentPrize.All.First(prize => (lot -= prize.Weight) < 0);
    }
}
