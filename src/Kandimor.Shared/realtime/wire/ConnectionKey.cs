using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Kandimor.NetworkV2.Common;

/// <summary>
/// One connection's key, which seals each of its datagrams with AES-GCM: the key's id and a counter go in the clear before
/// the encrypted bytes and the tag after them. The counter is the nonce, with a prefix for each direction, so that no nonce
/// is used twice under the key and a datagram sent back to its sender does not open; a changed counter or id opens under
/// another nonce or key and fails its tag. A counter that was already opened, or that has fallen behind the window, is
/// refused, so a copied datagram is opened once at most.
/// </summary>
/// <remarks>
/// Sealing and opening may go on at once on two threads, each with a cipher of its own; two threads that seal, or two that
/// open, take turns. Once disposed, nothing seals or opens under it.
/// </remarks>
public sealed class ConnectionKey : IDisposable
{
    public const int KeyBytes = 32;
    public const int TagBytes = 16;
    public const int HeaderBytes = sizeof(long) + sizeof(ulong);

    /// <summary>What sealing adds to a datagram.</summary>
    public const int Overhead = HeaderBytes + TagBytes;

    private const int NonceBytes = 12;
    private const uint ToServer = 0x6B61_6E64;
    private const uint ToClient = 0x6D6F_7221;

    private readonly AesGcm _sealer;
    private readonly AesGcm _opener;
    private readonly Lock _sealing = new();
    private readonly Lock _opening = new();
    private readonly uint _outward;
    private readonly uint _inward;
    private readonly ReplayWindow _opened = new();
    private ulong _sent;
    private bool _disposed;

    /// <param name="toServer">Whether this end seals what goes to the rooms, rather than what comes from them.</param>
    public ConnectionKey(long keyId, ReadOnlySpan<byte> key, bool toServer)
    {
        if (key.Length != KeyBytes)
            throw new ArgumentException($"A room key is {KeyBytes} bytes.", nameof(key));

        KeyId = keyId;
        (_sealer, _opener) = (new AesGcm(key, TagBytes), new AesGcm(key, TagBytes));
        (_outward, _inward) = toServer ? (ToServer, ToClient) : (ToClient, ToServer);
    }

    public long KeyId { get; }


    /// <summary>The key id that a datagram names, if it is long enough to be sealed at all.</summary>
    public static bool TryReadKeyId(ReadOnlySpan<byte> datagram, out long keyId)
    {
        keyId = datagram.Length > Overhead ? BinaryPrimitives.ReadInt64LittleEndian(datagram) : 0;
        return datagram.Length > Overhead;
    }

    /// <summary>Makes a fresh key; its id is a random number too, so that ids say nothing of one another.</summary>
    public static (long Id, byte[] Key) NewKey() =>
        (BinaryPrimitives.ReadInt64LittleEndian(RandomNumberGenerator.GetBytes(sizeof(long))), RandomNumberGenerator.GetBytes(KeyBytes));

    /// <summary>
    /// Seals the datagram in place: its bytes from <paramref name="offset"/> move on by the header, and the buffer must hold
    /// <see cref="Overhead"/> bytes more than they. False, and nothing changed, once the key is disposed.
    /// </summary>
    public bool Seal(byte[] buffer, ref int offset, ref int length)
    {
        var sealedLength = length + Overhead;
        if (buffer.Length - offset < sealedLength)
            throw new ArgumentException("The buffer has no room for the seal.", nameof(buffer));

        lock (_sealing)
        {
            if (_disposed)
                return false;

            var datagram = buffer.AsSpan(offset, sealedLength);
            buffer.AsSpan(offset, length).CopyTo(datagram[HeaderBytes..]);
            var counter = ++_sent;
            BinaryPrimitives.WriteInt64LittleEndian(datagram, KeyId);
            BinaryPrimitives.WriteUInt64LittleEndian(datagram[sizeof(long)..], counter);
            var text = datagram.Slice(HeaderBytes, length);
            _sealer.Encrypt(Nonce(_outward, counter, stackalloc byte[NonceBytes]), text, text, datagram[^TagBytes..]);
            length = sealedLength;
            return true;
        }
    }

    /// <summary>
    /// Opens a datagram in place, its bytes moved to the start of the buffer; false, and the buffer's contents undefined, when
    /// it names another key, is not new, or fails its tag.
    /// </summary>
    public bool TryOpen(byte[] buffer, ref int length) => TryOpen(buffer, out _, ref length);

    /// <inheritdoc cref="TryOpen(byte[], ref int)"/>
    /// <param name="failedTag">Whether it was refused by its tag, the one refusal that costs more than a glance.</param>
    public bool TryOpen(byte[] buffer, out bool failedTag, ref int length)
    {
        failedTag = false;
        var datagram = buffer.AsSpan(0, length);
        if (!TryReadKeyId(datagram, out var keyId) || keyId != KeyId)
            return false;

        var counter = BinaryPrimitives.ReadUInt64LittleEndian(datagram[sizeof(long)..]);
        var text = datagram[HeaderBytes..^TagBytes];
        lock (_opening)
        {
            if (_disposed || !_opened.IsFresh(counter))
                return false;

            try
            {
                _opener.Decrypt(Nonce(_inward, counter, stackalloc byte[NonceBytes]), text, datagram[^TagBytes..], text);
            }
            catch (AuthenticationTagMismatchException)
            {
                failedTag = true;
                return false;
            }

            _opened.Mark(counter);
        }

        text.CopyTo(buffer);
        length = text.Length;
        return true;
    }

    public void Dispose()
    {
        lock (_sealing)
        {
            lock (_opening)
            {
                _disposed = true;
                _sealer.Dispose();
                _opener.Dispose();
            }
        }
    }

    private static Span<byte> Nonce(uint direction, ulong counter, Span<byte> nonce)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(nonce, direction);
        BinaryPrimitives.WriteUInt64LittleEndian(nonce[sizeof(uint)..], counter);
        return nonce;
    }

    /// <summary>The counters opened among the latest thousand or so, a bit each.</summary>
    private sealed class ReplayWindow
    {
        private const int Words = 16;

        private readonly ulong[] _bits = new ulong[Words];
        private ulong _highest;

        /// <summary>Counters begin at 1.</summary>
        public bool IsFresh(ulong counter) => counter != 0 && (counter > _highest
            || (_highest / 64 - counter / 64 < Words && (_bits[counter / 64 % Words] & Bit(counter)) == 0));

        public void Mark(ulong counter)
        {
            if (counter > _highest)
            {
                var (from, to) = (_highest / 64 + 1, counter / 64);
                for (var word = from; word <= to && word < from + Words; word++)
                    _bits[word % Words] = 0;
                _highest = counter;
            }

            _bits[counter / 64 % Words] |= Bit(counter);
        }

        private static ulong Bit(ulong counter) => 1UL << (int)(counter % 64);
    }
}
