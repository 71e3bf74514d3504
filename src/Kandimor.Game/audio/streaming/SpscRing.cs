/// <summary>A ring of samples between one producer and one consumer, without a lock. When full it drops the oldest.</summary>
public sealed class SpscRing
{
    private readonly float[] _buf;
    private readonly int _mask;
    private long _head;

    /// <summary>Both threads move it, so only by compare-and-swap.</summary>
    private long _tail;

    public SpscRing(int capacity)
    {
        _buf = new float[CeilPow2(capacity)];
        _mask = _buf.Length - 1;
    }

    public int Capacity => _buf.Length;

    public int Length => (int)Math.Clamp(Volatile.Read(ref _head) - Volatile.Read(ref _tail), 0, Capacity);

    public static int CeilPow2(int x) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, x));

    public int Write(float[] src, int index, int count) => count < 1 ? 0 : WriteFromPtr(Slice(src, index, count));

    /// <summary>Appends the samples, or as many of the newest as the ring holds, and returns how many.</summary>
    public int WriteFromPtr(ReadOnlySpan<float> src)
    {
        src = src[Math.Max(0, src.Length - Capacity)..];
        var end = _head + src.Length;
        DropBefore(end - Capacity);
        SampleRing.CopyIn(src, _buf, (int)(_head & _mask));
        Volatile.Write(ref _head, end);
        return src.Length;
    }

    /// <summary>Takes up to that many of the oldest samples. A copy that the producer has overrun is made again.</summary>
    public int Read(float[] dst, int index, int count)
    {
        if (count <= 0)
            return 0;
        var destination = Slice(dst, index, count);
        while (true)
        {
            var tail = Volatile.Read(ref _tail);
            var taken = (int)Math.Clamp(Volatile.Read(ref _head) - tail, 0, Math.Min(count, Capacity));
            SampleRing.CopyOut(_buf, (int)(tail & _mask), destination[..taken]);
            if (Interlocked.CompareExchange(ref _tail, tail + taken, tail) == tail)
                return taken;
        }
    }

    public int ReadAll(float[] dst, int index) => Read(dst, index, dst.Length - index);

    public void Clear() => DropBefore(Volatile.Read(ref _head));

    private static Span<float> Slice(float[] samples, int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, samples.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, samples.Length - index);
        return samples.AsSpan(index, count);
    }

    private void DropBefore(long position)
    {
        while (Volatile.Read(ref _tail) is var tail && tail < position)
            Interlocked.CompareExchange(ref _tail, position, tail);
    }
}
