namespace Kandimor.Server.Backend;

/// <summary>A stretch of time after which something starts over for everybody: at midnight UTC, or on Monday.</summary>
internal readonly record struct Period(TimeSpan Length)
{
    public static Period Day { get; } = new(TimeSpan.FromDays(1));

    public static Period Week { get; } = new(TimeSpan.FromDays(7));

    /// <summary>Counted from the first day of the calendar, which was a Monday.</summary>
    public long NumberAt(DateTimeOffset time) => time.UtcTicks / Length.Ticks;

    public int SecondsLeftAt(DateTimeOffset time) =>
        (int)((Length.Ticks - time.UtcTicks % Length.Ticks) / TimeSpan.TicksPerSecond);
}
