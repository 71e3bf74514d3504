using System.Security.Cryptography;
using System.Text;

namespace Kandimor.Server.Backend;

/// <summary>
/// Seals into each ticket the account that it was issued to, with a key that each server draws for itself, so that the
/// limits at the door know whose a request is without asking the database, and a ticket made up elsewhere names nobody.
/// </summary>
internal sealed class TicketSeal(byte[] key)
{
    private const int NonceDigits = 32;
    private const int SealDigits = 32;
    private const int LongestPlayerId = 64;

    /// <summary>The key that every server over the database shares, drawn by the first.</summary>
    public static TicketSeal Load(Database database) => new(Convert.FromHexString(StoredKey.Load(database, "ticket_key", "key")));

    public string Issue(string playerId)
    {
        var nonce = Secrets.RandomHex(NonceDigits);
        return $"{nonce}{SealOf(nonce, playerId)}{playerId}";
    }

    /// <summary>The account that the ticket was issued to, whether or not it is still good; null for one not issued here.</summary>
    public string? AccountOf(string? ticket)
    {
        if (ticket is not { Length: > NonceDigits + SealDigits and <= NonceDigits + SealDigits + LongestPlayerId })
            return null;

        var (nonce, seal, playerId) = (ticket[..NonceDigits], ticket[NonceDigits..(NonceDigits + SealDigits)], ticket[(NonceDigits + SealDigits)..]);
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(SealOf(nonce, playerId)), Encoding.UTF8.GetBytes(seal))
            ? playerId
            : null;
    }

    private string SealOf(string nonce, string playerId) =>
        Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{nonce}/{playerId}")), 0, SealDigits / 2);
}
