using System.Security.Cryptography;
using System.Text;

namespace Kandimor.Server.Rooms;

/// <summary>
/// Seals into each room ticket the account that it was handed out to, under the root of the room keys, so that a room server
/// knows whose a sign-in is before the backend has answered, and gives it its turn among the calls on the accounts as that
/// account's; a ticket made up elsewhere names nobody. Whether the ticket is still good only the backend tells.
/// </summary>
internal sealed class RoomTicketSeal(byte[] root)
{
    private const int NonceDigits = 32;
    private const int SealDigits = 16;
    private const int LongestPlayerId = 64;

    private readonly byte[] _key = HMACSHA256.HashData(root, Encoding.ASCII.GetBytes("room ticket owner"));

    public string Issue(string playerId)
    {
        var nonce = RandomNumberGenerator.GetHexString(NonceDigits);
        return $"{nonce}{SealOf(nonce, playerId)}{playerId}";
    }

    /// <summary>The account that the ticket was handed out to, whether or not it is still good; null for one not sealed here.</summary>
    public string? OwnerOf(string ticket)
    {
        if (ticket is not { Length: > NonceDigits + SealDigits and <= NonceDigits + SealDigits + LongestPlayerId })
            return null;

        var (nonce, seal, playerId) = (ticket[..NonceDigits], ticket[NonceDigits..(NonceDigits + SealDigits)], ticket[(NonceDigits + SealDigits)..]);
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(SealOf(nonce, playerId)), Encoding.UTF8.GetBytes(seal))
            ? playerId
            : null;
    }

    private string SealOf(string nonce, string playerId) =>
        Convert.ToHexString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes($"{nonce}/{playerId}")), 0, SealDigits / 2);
}
