namespace Kandimor.Server.Backend;

/// <summary>The diamonds after a reward, and how many it gave.</summary>
internal sealed record Payout(int Balance, int BalanceChange)
{
    public static Payout To(Player player, int diamonds) => new(player.Wallet.Earn(diamonds), diamonds);
}
