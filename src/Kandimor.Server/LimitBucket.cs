using System.Threading.RateLimiting;

namespace Kandimor.Server;

/// <summary>
/// The token bucket of every limit, on a clock that the server gives it (and a test moves), since the library's own buckets
/// read the machine's: a rule's permits at once, flowing back evenly over its seconds. A rule of no permits refuses
/// everything, and one of no seconds nothing. It never queues; a refused lease says when the permits asked for come.
/// </summary>
internal sealed class LimitBucket(LimitRule rule, Func<TimeSpan> now) : ReplenishingRateLimiter
{
    /// <summary>A long time, yet one that a clock can add to without overflowing.</summary>
    private const double Longest = 1e9;

    /// <summary>Keeps a wait of a whole number of seconds from being counted as a second longer.</summary>
    private const double Rounding = 1e-9;

    private static readonly RateLimitLease Granted = new Lease(acquired: true, retryAfter: null);

    /// <summary>The refusals of the waits that most rules give, made once: a flood is refused many times a second.</summary>
    private static readonly RateLimitLease[] Refusals =
        [.. Enumerable.Range(0, 121).Select(seconds => new Lease(acquired: false, TimeSpan.FromSeconds(seconds)))];

    private static readonly RateLimitLease Never = new Lease(acquired: false, TimeSpan.MaxValue);

    private readonly Lock _lock = new();
    private readonly TimeSpan _perPermit =
        TimeSpan.FromSeconds(Math.Clamp(rule.Seconds / Math.Max(rule.Permits, 1), 0, Longest));
    private readonly int _most = Math.Max(rule.Permits, 0);
    private double _permits = Math.Max(rule.Permits, 0);
    private TimeSpan _counted = now();
    private long _granted;
    private long _refused;

    /// <summary>How long it has been full, which lets the partitioned limiter that holds it forget a key that has rested.</summary>
    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (_lock)
            {
                var idle = now() - (_counted + (_perPermit * (_most - _permits)));
                return idle >= TimeSpan.Zero ? idle : null;
            }
        }
    }

    /// <summary>It fills as its clock goes, and needs nobody to fill it.</summary>
    public override bool IsAutoReplenishing => true;

    public override TimeSpan ReplenishmentPeriod => _perPermit;

    public override bool TryReplenish() => false;

    public override RateLimiterStatistics GetStatistics()
    {
        lock (_lock)
        {
            return new()
            {
                CurrentAvailablePermits = (long)Refill(),
                TotalSuccessfulLeases = _granted,
                TotalFailedLeases = _refused,
            };
        }
    }

    /// <summary>Asking for no permits tells whether one is left, and takes nothing.</summary>
    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (_lock)
        {
            var wanted = Math.Max(permitCount, 1);
            var left = Refill();
            if (left >= wanted)
            {
                _permits -= permitCount;
                _granted++;
                return Granted;
            }

            _refused++;
            return Refusal(Wait(wanted, left));
        }
    }

    /// <summary>A server never waits for a permit.</summary>
    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(permitCount));

    /// <summary>The whole seconds until the permits wanted have flowed back; never, for more than the rule holds.</summary>
    private TimeSpan Wait(int wanted, double left) =>
        wanted > _most
            ? TimeSpan.MaxValue
            : TimeSpan.FromSeconds(Math.Ceiling(((wanted - left) * _perPermit.TotalSeconds) - Rounding));

    private static RateLimitLease Refusal(TimeSpan wait) =>
        wait == TimeSpan.MaxValue ? Never
        : wait.TotalSeconds < Refusals.Length ? Refusals[(int)wait.TotalSeconds]
        : new Lease(acquired: false, retryAfter: wait);

    /// <summary>A clock set back counts as no time passing.</summary>
    private double Refill()
    {
        var time = now();
        if (_perPermit == TimeSpan.Zero)
            _permits = _most;
        else if (time > _counted)
            _permits = Math.Min(_most, _permits + ((time - _counted) / _perPermit));
        if (time > _counted)
            _counted = time;
        return _permits;
    }

    private sealed class Lease(bool acquired, TimeSpan? retryAfter) : RateLimitLease
    {
        public override bool IsAcquired => acquired;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = retryAfter;
            return retryAfter is not null && metadataName == MetadataName.RetryAfter.Name;
        }
    }
}
