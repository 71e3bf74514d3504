/*
 * Decides who may enter by hashing the key once, a password or a team id depending on the method,
 * and comparing the hash of each attempt with it.
 */
using System.Security.Cryptography;
using System.Text;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Who may enter a room. Of a password it keeps only the hash.</summary>
internal sealed class RoomLock(RoomAuthMethods method, string key)
{
    private readonly byte[] _keyHash = Hash(key);

    public static RoomLock Open { get; } = new(RoomAuthMethods.None, "");

    public RoomAuthMethods Method => method;

    public bool Admits(Identity player, string? password) => method switch
    {
        RoomAuthMethods.Password => Fits(password ?? ""),
        RoomAuthMethods.TeamOnly => Fits(player.TeamId),
        _ => true,
    };

    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    /// <summary>
    /// SHA-256 gives 32 bytes for text of any length, so the time taken does not tell how much of
    /// an attempt matched.
    /// </summary>
    private bool Fits(string attempt) => CryptographicOperations.FixedTimeEquals(_keyHash, Hash(attempt));
}
