using System.Buffers;
using System.Collections.Concurrent;
using System.Threading.Channels;

namespace Kandimor.NetworkV2.Client;

/// <summary>Decodes packets on a worker into pooled blocks. When the worker falls behind, the oldest are dropped.</summary>
public sealed class VoipDecoder(IPcmCodec codec)
{
    private const int InBound = 64;

    private readonly Channel<ArraySegment<byte>> _inQ = Channel.CreateBounded<ArraySegment<byte>>(
        new BoundedChannelOptions(InBound) { FullMode = BoundedChannelFullMode.DropOldest }, Recycle);

    private readonly ConcurrentQueue<float[]> _outQ = new();

    /// <summary>Copies a payload; an empty one becomes a block of silence.</summary>
    public void Post(ReadOnlySpan<byte> payload)
    {
        var copy = ArrayPool<byte>.Shared.Rent(payload.Length);
        payload.CopyTo(copy);
        _inQ.Writer.TryWrite(new ArraySegment<byte>(copy, 0, payload.Length));
    }

    /// <summary>Hands over the decoded blocks, each valid only during its call, and returns how many samples they held.</summary>
    public int Dispatch(Action<float[]> take)
    {
        var samples = 0;
        while (_outQ.TryDequeue(out var block))
        {
            take(block);
            samples += block.Length;
            ArrayPool<float>.Shared.Return(block);
        }

        return samples;
    }

    /// <summary>Ends as cancelled when the token is.</summary>
    public async Task WorkerLoop(CancellationToken token)
    {
        await foreach (var packet in _inQ.Reader.ReadAllAsync(token).ConfigureAwait(false))
        {
            // The packet size is a power of two, so the pool's array has exactly that length.
            var block = ArrayPool<float>.Shared.Rent(SharedVoipSetting.PacketSize);
            block.AsSpan(codec.Decode(packet, block)).Clear();
            Recycle(packet);
            _outQ.Enqueue(block);
        }
    }

    private static void Recycle(ArraySegment<byte> packet) => ArrayPool<byte>.Shared.Return(packet.Array!);
}
