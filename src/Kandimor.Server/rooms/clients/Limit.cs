using System.Runtime.InteropServices;
using System.Threading.RateLimiting;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>
/// One limit of the room server, kept apart for each key that it finds in what it is given, or several taken in turn. It is
/// asked for every message on the rooms' thread, so asking allocates nothing and takes no lock of its own.
/// </summary>
internal sealed class Limit<T>(params PartitionedRateLimiter<T>[] limiters) : IDisposable
{
    private readonly PartitionedRateLimiter<T>[] _limiters = limiters;

    /// <summary>A bucket for each key on the rooms' clock; with limits off, none.</summary>
    public static Limit<T> By<TKey>(Func<T, TKey> keyOf, Func<LimitRule> rule, LimitSettings settings, Func<TimeSpan> now)
        where TKey : notnull => new(new Buckets<TKey>(keyOf, rule, settings, now));

    /// <summary>
    /// Takes a permit of each in turn; once one refuses, those after it are not asked. What those before it gave is not given
    /// back, as with the library's chained limiter, which allocates at every call.
    /// </summary>
    public static Limit<T> All(params Limit<T>[] limits) => new([.. limits.SelectMany(limit => limit._limiters)]);

    public bool TryTake(T value, int permits = 1)
    {
        foreach (var limiter in _limiters)
        {
            using var lease = limiter.AttemptAcquire(value, permits);
            if (!lease.IsAcquired)
                return false;
        }

        return true;
    }

    /// <summary>Takes a permit, or refuses the operation as asked too often.</summary>
    public void Demand(T value) =>
        Denial.Unless(TryTake(value), ReturnCode.TooManyRequests, "Too many requests; wait a little.");

    /// <summary>Whether a permit is left of each, without taking it.</summary>
    public bool Allows(T value) => TryTake(value, permits: 0);

    public void Dispose()
    {
        foreach (var limiter in _limiters)
            limiter.Dispose();
    }

    /// <summary>
    /// The buckets of a limit by key, for the rooms' thread alone: the library's partitioned limiter allocates at every call,
    /// and locks. A key's bucket follows the rule as it stands when the key is first limited, and is forgotten once it has
    /// been full for a while.
    /// </summary>
    private sealed class Buckets<TKey>(Func<T, TKey> keyOf, Func<LimitRule> rule, LimitSettings settings, Func<TimeSpan> now)
        : PartitionedRateLimiter<T>
        where TKey : notnull
    {
        private static readonly TimeSpan Rested = TimeSpan.FromSeconds(10);

        private readonly Dictionary<TKey, LimitBucket> _buckets = [];
        private TimeSpan _nextSweep;

        public override RateLimiterStatistics? GetStatistics(T resource) =>
            _buckets.GetValueOrDefault(keyOf(resource))?.GetStatistics();

        protected override RateLimitLease AttemptAcquireCore(T resource, int permitCount)
        {
            var key = keyOf(resource);
            if (!settings.Enabled)
                return PlainLease.Granted;

            Sweep();
            ref var bucket = ref CollectionsMarshal.GetValueRefOrAddDefault(_buckets, key, out _);
            bucket ??= new LimitBucket(rule(), now);
            return bucket.AttemptAcquire(permitCount);
        }

        protected override ValueTask<RateLimitLease> AcquireAsyncCore(
            T resource, int permitCount, CancellationToken cancellationToken) =>
            ValueTask.FromResult(AttemptAcquireCore(resource, permitCount));

        protected override void Dispose(bool disposing)
        {
            foreach (var bucket in _buckets.Values)
                bucket.Dispose();
            _buckets.Clear();
        }

        private void Sweep()
        {
            var time = now();
            if (time < _nextSweep)
                return;

            _nextSweep = time + Rested;
            foreach (var (key, bucket) in _buckets)
            {
                if (bucket.IdleDuration >= Rested)
                {
                    _buckets.Remove(key);
                    bucket.Dispose();
                }
            }
        }
    }
}

/// <summary>A lease that carries nothing but its answer, for limits whose refusals say nothing of when to ask again.</summary>
internal sealed class PlainLease(bool acquired) : RateLimitLease
{
    public static RateLimitLease Granted { get; } = new PlainLease(acquired: true);

    public static RateLimitLease Refused { get; } = new PlainLease(acquired: false);

    public override bool IsAcquired => acquired;

    public override IEnumerable<string> MetadataNames => [];

    public override bool TryGetMetadata(string metadataName, out object? metadata)
    {
        metadata = null;
        return false;
    }
}
