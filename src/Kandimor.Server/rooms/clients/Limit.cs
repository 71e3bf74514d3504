using System.Threading.RateLimiting;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>
/// One limit of the room server, kept apart for each key that it finds in what it is given, or several taken in turn. It is
/// asked for every message, so asking allocates nothing.
/// </summary>
internal sealed class Limit<T>(params PartitionedRateLimiter<T>[] limiters) : IDisposable
{
    /// <summary>A bucket for each key on the rooms' clock; with limits off, none.</summary>
    public static Limit<T> By<TKey>(Func<T, TKey> keyOf, Func<LimitRule> rule, LimitSettings settings, Func<TimeSpan> now)
        where TKey : notnull
    {
        // The partition's factory is made again only when the rule is, rather than at every message.
        (LimitRule Rule, Func<TKey, RateLimiter> Make)? factory = null;
        return new(PartitionedRateLimiter.Create<T, TKey>(value =>
        {
            if (!settings.Enabled)
                return RateLimitPartition.GetNoLimiter(keyOf(value));

            var current = rule();
            if (factory is not { } made || !ReferenceEquals(made.Rule, current))
                factory = made = (current, _ => new LimitBucket(current, now));
            return new RateLimitPartition<TKey>(keyOf(value), made.Make);
        }));
    }

    /// <summary>
    /// Takes a permit of each in turn; once one refuses, those after it are not asked. What those before it gave is not given
    /// back, as with the library's chained limiter, which allocates at every call.
    /// </summary>
    public static Limit<T> All(params Limit<T>[] limits) => new([.. limits.SelectMany(limit => limit._limiters)]);

    private readonly PartitionedRateLimiter<T>[] _limiters = limiters;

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
}
