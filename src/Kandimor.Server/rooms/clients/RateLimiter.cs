namespace Kandimor.Server.Rooms;

/// <summary>Lets each key act a number of times at once, and after that once an interval.</summary>
internal sealed class RateLimiter<TKey>(int burst, TimeSpan interval)
    where TKey : notnull
{
    private static readonly TimeSpan TidyInterval = TimeSpan.FromMinutes(1);

    /// <summary>When each key will have its whole burst again.</summary>
    private readonly Dictionary<TKey, TimeSpan> _restedAt = [];
    private TimeSpan _nextTidy;

    public bool Allows(TKey key, TimeSpan now) => RestedAt(key, now) - now <= interval * (burst - 1);

    public bool TryTake(TKey key, TimeSpan now)
    {
        if (now >= _nextTidy)
            ForgetRested(now);
        if (!Allows(key, now))
            return false;

        _restedAt[key] = RestedAt(key, now) + interval;
        return true;
    }

    private TimeSpan RestedAt(TKey key, TimeSpan now) => _restedAt.TryGetValue(key, out var time) && time > now ? time : now;

    private void ForgetRested(TimeSpan now)
    {
        _nextTidy = now + TidyInterval;
        foreach (var (key, time) in _restedAt)
        {
            if (time <= now)
                _restedAt.Remove(key);
        }
    }
}
