using System.Threading.RateLimiting;

namespace Kandimor.Server;

/// <summary>
/// <see cref="Permits"/> at once, given back each <see cref="Seconds"/>: the shape of every limit in
/// <see cref="LimitSettings"/>.
/// </summary>
internal sealed record LimitRule(int Permits, double Seconds)
{
    /// <summary>A token bucket for one key (an address, an account, a room).</summary>
    public TokenBucketRateLimiterOptions Bucket() => new()
    {
        TokenLimit = Permits,
        TokensPerPeriod = Permits,
        ReplenishmentPeriod = TimeSpan.FromSeconds(Seconds),
        QueueLimit = 0,
        AutoReplenishment = true,
    };

    /// <summary>One bucket a key; with limits off, one that never refuses.</summary>
    public PartitionedRateLimiter<TKey> PerKey<TKey>(LimitSettings limits)
        where TKey : notnull =>
        limits.Enabled
            ? PartitionedRateLimiter.Create<TKey, TKey>(key => RateLimitPartition.GetTokenBucketLimiter(key, _ => Bucket()))
            : PartitionedRateLimiter.Create<TKey, TKey>(key => RateLimitPartition.GetNoLimiter(key));
}
