using System.Threading.RateLimiting;

namespace Kandimor.Server.Backend;

/// <summary>
/// A token bucket that reads the server's clock rather than the machine's, so that a test can move its time. It fills
/// evenly, <see cref="LimitRule.Permits"/> in each <see cref="LimitRule.Seconds"/>, up to <see cref="LimitRule.Permits"/>,
/// and never queues: a refused lease says when the next permit comes. Asking for no permits tells whether one is left.
/// </summary>
internal sealed class ClockedBucket(LimitRule rule, TimeProvider time) : ReplenishingRateLimiter
{
    /// <summary>Keeps a wait of a whole number of seconds from being counted as a second longer.</summary>
    private const double Rounding = 1e-9;

    private readonly Lock _turn = new();
    private readonly double _perSecond = rule.Permits / rule.Seconds;
    private double _tokens = rule.Permits;
    private DateTimeOffset _countedAt = time.GetUtcNow();
    private long _granted;
    private long _refused;

    public override bool IsAutoReplenishing => false;

    public override TimeSpan ReplenishmentPeriod => TimeSpan.FromSeconds(rule.Seconds);

    /// <summary>How long the bucket has been full, which lets a partitioned limiter drop it.</summary>
    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (_turn)
            {
                Fill();
                return _tokens >= rule.Permits ? time.GetUtcNow() - _countedAt : null;
            }
        }
    }

    public override bool TryReplenish()
    {
        lock (_turn)
            Fill();
        return true;
    }

    public override RateLimiterStatistics GetStatistics()
    {
        lock (_turn)
        {
            Fill();
            return new()
            {
                CurrentAvailablePermits = (long)_tokens,
                TotalSuccessfulLeases = _granted,
                TotalFailedLeases = _refused,
            };
        }
    }

    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (_turn)
        {
            Fill();
            if (_tokens >= Math.Max(permitCount, 1))
            {
                // A full bucket starts to fill again from now.
                if (_tokens >= rule.Permits && permitCount > 0)
                    _countedAt = time.GetUtcNow() is var now && now > _countedAt ? now : _countedAt;
                _tokens -= permitCount;
                _granted++;
                return Lease.Granted;
            }

            _refused++;
            var wanted = Math.Max(permitCount, 1);
            var wait = wanted > rule.Permits
                ? TimeSpan.MaxValue
                : TimeSpan.FromSeconds(Math.Ceiling(((wanted - _tokens) / _perSecond) - Rounding));
            return Lease.Refused(wait);
        }
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        new(AttemptAcquireCore(permitCount));

    /// <summary>A clock set back counts as no time passing. A full bucket keeps the moment at which it filled.</summary>
    private void Fill()
    {
        var now = time.GetUtcNow();
        if (_tokens >= rule.Permits || now <= _countedAt)
            return;

        var filling = TimeSpan.FromSeconds((rule.Permits - _tokens) / _perSecond);
        (_tokens, _countedAt) = now - _countedAt >= filling
            ? (rule.Permits, _countedAt + filling)
            : (_tokens + ((now - _countedAt).TotalSeconds * _perSecond), now);
    }

    private sealed class Lease(bool acquired, TimeSpan? retryAfter) : RateLimitLease
    {
        public static Lease Granted { get; } = new(acquired: true, retryAfter: null);

        public override bool IsAcquired => acquired;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public static Lease Refused(TimeSpan retryAfter) => new(acquired: false, retryAfter);

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = retryAfter;
            return retryAfter is not null && metadataName == MetadataName.RetryAfter.Name;
        }
    }
}
