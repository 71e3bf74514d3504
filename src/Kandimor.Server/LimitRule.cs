using System.Threading.RateLimiting;

namespace Kandimor.Server;

/// <summary>
/// <see cref="Permits"/> at once, flowing back evenly over <see cref="Seconds"/>: the shape of every limit in
/// <see cref="LimitSettings"/>.
/// </summary>
internal sealed record LimitRule(int Permits, double Seconds)
{
    /// <summary>The bucket of one key (an address, an account, a room) on the server's clock; with limits off, none.</summary>
    public RateLimitPartition<TKey> Partition<TKey>(TKey key, LimitSettings limits, Func<TimeSpan> now) =>
        limits.Enabled
            ? RateLimitPartition.Get(key, _ => new LimitBucket(this, now))
            : RateLimitPartition.GetNoLimiter(key);
}
