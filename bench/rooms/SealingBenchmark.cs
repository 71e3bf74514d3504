using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Rooms;

namespace Kandimor.Bench;

/// <summary>
/// What sealing costs the rooms: a copy of a vehicle's update sealed for one receiver, and a datagram dropped because it
/// names no key handed out, or names one and fails its tag, whether the key waits to be used or is bound already.
/// </summary>
internal sealed class SealingBenchmark : IBenchmark
{
    private const int Datagrams = 10_000;

    /// <summary>About what a vehicle's update takes on the wire.</summary>
    private const int UpdateBytes = 160;

    public string Name => "room-seals";

    public void Run()
    {
        var (id, key) = ConnectionKey.NewKey();
        using var sender = new ConnectionKey(id, key, toServer: false);
        var buffer = new byte[UpdateBytes + ConnectionKey.Overhead];
        void SealAll()
        {
            for (var i = 0; i < Datagrams; i++)
            {
                var (offset, length) = (0, UpdateBytes);
                sender.Seal(buffer, ref offset, ref length);
            }
        }

        Measure.Report("room-seals-seal-update", Nanoseconds(SealAll), "ns a copy");
        Measure.Report("room-seals-seal-update-cpu", ProcessorNanoseconds(SealAll), "ns of processor time a copy");
        Measure.Report("room-seals-open-update", Opening(id, key), "ns a datagram");

        var keys = new RoomKeys(RoomKeys.NewRoot(), TimeProvider.System);
        var issued = keys.Issue();
        var layer = new SealingLayer(keys);
        var from = new IPEndPoint(IPAddress.Loopback, 40_000);
        var (unknownId, unknownKey) = ConnectionKey.NewKey();
        using var stranger = new ConnectionKey(unknownId, unknownKey, toServer: true);
        using var forger = new ConnectionKey(issued.Id, unknownKey, toServer: true);
        Measure.Report("room-seals-drop-unknown-key", Dropping(layer, from, stranger), "ns a datagram");
        Measure.Report("room-seals-drop-bad-tag-waiting-key", Dropping(layer, from, forger), "ns a datagram");
        Measure.Report("room-seals-drop-made-up-key-within-a-life", MadeUp(layer, from, issued.Id), "ns a datagram");

        // A key bound to its address, and datagrams under its id from that address that fail their tag.
        var bound = keys.Issue();
        using var game = new ConnectionKey(bound.Id, bound.Key, toServer: true);
        using var spoofer = new ConnectionKey(bound.Id, unknownKey, toServer: true);
        var boundFrom = new IPEndPoint(IPAddress.Loopback, 40_001);
        var first = new byte[64 + ConnectionKey.Overhead];
        var (start, length) = (0, 64);
        game.Seal(first, ref start, ref length);
        layer.ProcessInboundPacket(ref boundFrom, ref first, ref length);
        if (layer.Count != 1)
            throw new InvalidOperationException("The key was not bound.");

        // Ahead of what the key has opened, so that each is tried, and fails, rather than taken for a copy.
        var scratch = new byte[ConnectionKey.Overhead + 1];
        for (var i = 0; i < 5; i++)
        {
            var (offset, one) = (0, 1);
            spoofer.Seal(scratch, ref offset, ref one);
        }

        Measure.Report("room-seals-drop-bad-tag-bound-key", Dropping(layer, boundFrom, spoofer), "ns a datagram");
    }

    private static double Nanoseconds(Action batch) => Measure.Milliseconds(batch, repeats: 50) * 1e6 / Datagrams;

    /// <summary>The time the process spent on a core, which a machine busy with other work does not stretch as it does the clock.</summary>
    private static double ProcessorNanoseconds(Action batch)
    {
        batch();
        var process = Process.GetCurrentProcess();
        var start = process.TotalProcessorTime;
        const int Batches = 50;
        for (var i = 0; i < Batches; i++)
            batch();
        process.Refresh();
        return (process.TotalProcessorTime - start).TotalNanoseconds / (Batches * Datagrams);
    }

    /// <summary>Each datagram opens once, so the best of some rounds, each of fresh datagrams, stands for the median.</summary>
    private static double Opening(long id, byte[] key)
    {
        var best = double.PositiveInfinity;
        for (var round = 0; round < 10; round++)
        {
            using var game = new ConnectionKey(id, key, toServer: true);
            using var rooms = new ConnectionKey(id, key, toServer: false);
            var datagrams = new byte[Datagrams][];
            for (var i = 0; i < Datagrams; i++)
            {
                var (offset, length) = (0, UpdateBytes);
                datagrams[i] = new byte[UpdateBytes + ConnectionKey.Overhead];
                game.Seal(datagrams[i], ref offset, ref length);
            }

            var start = Stopwatch.GetTimestamp();
            foreach (var datagram in datagrams)
            {
                var length = datagram.Length;
                if (!rooms.TryOpen(datagram, ref length))
                    throw new InvalidOperationException("A sealed datagram did not open.");
            }

            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalNanoseconds / Datagrams);
        }

        return best;
    }

    /// <summary>
    /// Connect requests each under an id of its own that a flood made up, naming the end of a life as a real key's does,
    /// so that each is taken as far as the check that only the keys' root makes.
    /// </summary>
    private static double MadeUp(SealingLayer layer, IPEndPoint from, long realId)
    {
        var datagrams = new byte[Datagrams][];
        var random = new Random(1);
        for (var i = 0; i < Datagrams; i++)
        {
            datagrams[i] = new byte[64 + ConnectionKey.Overhead];
            random.NextBytes(datagrams[i]);
            var id = ((ulong)realId & 0xFFFF_0000_0000_0000) | (BitConverter.ToUInt64(datagrams[i]) & 0x0000_FFFF_FFFF_FFFF);
            BitConverter.TryWriteBytes(datagrams[i], id);
        }

        var copy = new byte[datagrams[0].Length];
        return Nanoseconds(() =>
        {
            foreach (var datagram in datagrams)
            {
                datagram.CopyTo(copy, 0);
                var (endPoint, bytes, length) = (from, copy, datagram.Length);
                layer.ProcessInboundPacket(ref endPoint, ref bytes, ref length);
                if (length != 0)
                    throw new InvalidOperationException("A datagram under a made-up key was let through.");
            }
        });
    }

    /// <summary>A connect request's length, sealed under the given key and fed to the rooms' side.</summary>
    private static double Dropping(SealingLayer layer, IPEndPoint from, ConnectionKey key)
    {
        var datagram = new byte[64 + ConnectionKey.Overhead];
        var (offset, sealedLength) = (0, 64);
        key.Seal(datagram, ref offset, ref sealedLength);
        var copy = new byte[datagram.Length];
        return Nanoseconds(() =>
        {
            for (var i = 0; i < Datagrams; i++)
            {
                datagram.CopyTo(copy, 0);
                var (endPoint, bytes, length) = (from, copy, sealedLength);
                layer.ProcessInboundPacket(ref endPoint, ref bytes, ref length);
                if (length != 0)
                    throw new InvalidOperationException("A datagram under a key never handed out was let through.");
            }
        });
    }
}
