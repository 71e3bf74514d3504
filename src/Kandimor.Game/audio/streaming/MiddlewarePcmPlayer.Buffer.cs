public sealed partial class MiddlewarePcmPlayer
{
    /// <summary>A ring between one writer and one reader, whose counters wrap. When full it drops the oldest samples.</summary>
    public sealed class Buffer(int capacity)
    {
        private readonly float[] _buf = new float[BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, capacity))];
        private int _w;

        /// <summary>
        /// Both threads move it, so only by compare-and-swap. It starts so far behind that the first write fills the ring,
        /// and the first block therefore plays without waiting for more.
        /// </summary>
        private int _r = int.MinValue;

        private bool _hasFilledUp;

        public int Capacity => _buf.Length;

        /// <summary>Negative before the first write.</summary>
        public int Length => unchecked(Volatile.Read(ref _w) - Volatile.Read(ref _r));

        private int Mask => Capacity - 1;

        public void WriteOverwrite(ReadOnlySpan<float> samples)
        {
            if (samples.Length >= Capacity)
            {
                Log.Error("MiddlewarePcmPlayer: incoming block too large, dropping samples");
                DropAll();
                samples = samples[^Capacity..];
            }

            var end = unchecked(_w + samples.Length);
            DropBefore(unchecked(end - Capacity));
            SampleRing.CopyIn(samples, _buf, _w & Mask);
            _hasFilledUp |= end >= Capacity;
            Volatile.Write(ref _w, end);
        }

        /// <summary>Also drops the part of the storage that was never written.</summary>
        public void TrimKeepNewest(int keep)
        {
            var start = unchecked(Volatile.Read(ref _w) - Math.Min(keep, Capacity));
            DropBefore(_hasFilledUp ? start : Math.Max(0, start));
        }

        /// <summary>Takes the oldest samples and returns how many. A copy that the writer has overrun is made again.</summary>
        public int ReadTo(Span<float> destination)
        {
            while (true)
            {
                var read = Volatile.Read(ref _r);
                var taken = Math.Clamp(unchecked(Volatile.Read(ref _w) - read), 0, Math.Min(destination.Length, Capacity));
                SampleRing.CopyOut(_buf, read & Mask, destination[..taken]);
                if (Interlocked.CompareExchange(ref _r, unchecked(read + taken), read) == read)
                    return taken;
            }
        }

        /// <summary>
        /// Nothing buffered is kept, which on a new ring also ends its start far behind; the reader never passes the
        /// writer, so the exchange moves it forward only.
        /// </summary>
        private void DropAll() => Interlocked.Exchange(ref _r, _w);

        private void DropBefore(int position)
        {
            while (Volatile.Read(ref _r) is var read && unchecked(position - read) > 0)
                Interlocked.CompareExchange(ref _r, position, read);
        }
    }
}
