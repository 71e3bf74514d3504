using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The keys handed out with room tickets, each made from its id under a root that the backend keeps and hands to its room
/// servers, so that any of them knows a key from its id alone and nobody needs to remember the keys handed out. Each id
/// holds the second at which its key stops opening connections and a check that only the root makes: a made-up id costs
/// some nanoseconds and is dropped, and once in 4,096 times the making of a key and a failed attempt to open under it.
/// </summary>
/// <remarks>
/// An id's 64 bits: the end of its life in seconds, modulo 4,096 (the top 12); the check (the next 12); and 40 at random, so
/// that the keys that live at once have different ids, and so different keys, but once in some years at a hundred a second.
/// </remarks>
internal sealed class RoomKeys
{
    public const int RootBytes = 32;

    public static readonly TimeSpan Life = TimeSpan.FromMinutes(1);

    /// <summary>How far a room server's clock may run behind the backend's before a fresh key looks as if it lived too long.</summary>
    private static readonly TimeSpan Skew = TimeSpan.FromMinutes(1);

    private const int EndShift = 52;
    private const int CheckShift = 40;
    private const ulong RandomBits = (1UL << CheckShift) - 1;
    private const ulong CheckBits = ((1UL << (EndShift - CheckShift)) - 1) << CheckShift;
    private const long EndModulo = 1 << (64 - EndShift);

    private readonly byte[] _root;
    private readonly TimeProvider _time;
    private readonly KeyIdCheck _check;

    public RoomKeys(byte[] root, TimeProvider time)
    {
        (_root, _time) = (root, time);
        Tickets = new RoomTicketSeal(root);
        _check = new KeyIdCheck(HMACSHA256.HashData(root, Encoding.ASCII.GetBytes("room key id check")).AsSpan(0, KeyIdCheck.KeyBytes));
    }

    public DateTimeOffset Now => _time.GetUtcNow();

    /// <summary>What seals a room ticket's account into it, under the same root.</summary>
    public RoomTicketSeal Tickets { get; }

    /// <summary>What the backend hands its room servers, over the channel that their secret guards.</summary>
    public byte[] Root => _root;

    public static byte[] NewRoot() => RandomNumberGenerator.GetBytes(RootBytes);

    /// <summary>A new key, good for one connection begun within <see cref="Life"/>.</summary>
    public (long Id, byte[] Key) Issue()
    {
        var end = (ulong)((_time.GetUtcNow() + Life).ToUnixTimeSeconds() % EndModulo);
        var random = BinaryPrimitives.ReadUInt64LittleEndian(RandomNumberGenerator.GetBytes(sizeof(ulong))) & RandomBits;
        var body = (end << EndShift) | random;
        return ((long)(body | CheckOf(body)), KeyOf(body));
    }

    /// <summary>The key of an id that this backend handed out and whose life has not ended; null for any other.</summary>
    public byte[]? KeyOf(long id, out DateTimeOffset endsAt)
    {
        var now = _time.GetUtcNow();
        endsAt = EndOf(id, now.ToUnixTimeSeconds());
        var left = endsAt - now;
        var body = (ulong)id & ~CheckBits;
        return left > TimeSpan.Zero && left <= Life + Skew && CheckOf(body) == ((ulong)id & CheckBits) ? KeyOf(body) : null;
    }

    /// <summary>The end of the id's life: the second it names that lies nearest to now.</summary>
    private static DateTimeOffset EndOf(long id, long now)
    {
        var ahead = (long)((ulong)id >> EndShift) - (now % EndModulo);
        ahead = ((ahead % EndModulo) + EndModulo + (EndModulo / 2)) % EndModulo - (EndModulo / 2);
        return DateTimeOffset.FromUnixTimeSeconds(now + ahead);
    }

    /// <summary>The bits that check an id, in their place in it.</summary>
    private ulong CheckOf(ulong body) => (_check.Of(body) << CheckShift) & CheckBits;

    private byte[] KeyOf(ulong body)
    {
        Span<byte> id = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(id, body);
        return HMACSHA256.HashData(_root, id);
    }
}
