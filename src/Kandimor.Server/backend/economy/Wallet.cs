using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>A player's diamonds.</summary>
internal readonly struct Wallet(Transaction db, string playerId)
{
    public int Diamonds => (int)db.Number("SELECT diamonds FROM players WHERE id = ?1", playerId)!;

    public Dictionary<string, int> Balances => new() { [Prices.Diamonds] = Diamonds };

    /// <summary>Returns the new balance, which stops at the most that a client can count.</summary>
    public int Earn(int amount) => (int)db.Number(
        """
        UPDATE players SET diamonds = CASE WHEN diamonds + ?2 > ?3 THEN ?3 ELSE diamonds + ?2 END
        WHERE id = ?1 RETURNING diamonds
        """,
        playerId,
        amount,
        int.MaxValue)!;

    /// <summary>Returns the new balance.</summary>
    /// <exception cref="Refusal">The player has too little.</exception>
    public int Spend(int amount) => (int)(db.Number(
        "UPDATE players SET diamonds = diamonds - ?2 WHERE id = ?1 AND diamonds >= ?2 RETURNING diamonds", playerId, amount)
        ?? throw new Refusal(Errors.NotEnoughMoney));
}
