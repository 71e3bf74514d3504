using System.Threading.RateLimiting;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>One limit of the room server, kept apart for each key that it finds in what it is given.</summary>
internal sealed class Limit<T>(PartitionedRateLimiter<T> limiter) : IDisposable
{
    private PartitionedRateLimiter<T> Limiter => limiter;

    /// <summary>A bucket for each key on the rooms' clock; with limits off, none.</summary>
    public static Limit<T> By<TKey>(Func<T, TKey> keyOf, Func<LimitRule> rule, LimitSettings settings, Func<TimeSpan> now)
        where TKey : notnull =>
        new(PartitionedRateLimiter.Create<T, TKey>(value => rule().Partition(keyOf(value), settings, now)));

    /// <summary>Takes a permit of each in turn; once one refuses, those after it are not asked.</summary>
    public static Limit<T> All(params Limit<T>[] limits) =>
        new(PartitionedRateLimiter.CreateChained([.. limits.Select(limit => limit.Limiter)]));

    public bool TryTake(T value, int permits = 1)
    {
        using var lease = limiter.AttemptAcquire(value, permits);
        return lease.IsAcquired;
    }

    /// <summary>Takes a permit, or refuses the operation as asked too often.</summary>
    public void Demand(T value) =>
        Denial.Unless(TryTake(value), ReturnCode.TooManyRequests, "Too many requests; wait a little.");

    /// <summary>Whether a permit is left, without taking it.</summary>
    public bool Allows(T value)
    {
        using var lease = limiter.AttemptAcquire(value, permitCount: 0);
        return lease.IsAcquired;
    }

    public void Dispose() => limiter.Dispose();
}
