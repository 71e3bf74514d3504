/*
 * Checks how a RoomBucket spends and regains permits, on a clock that the tests move by hand
 * through _now, so no test has to sleep.
 */
using Kandimor.Server;
using Kandimor.Server.Rooms;

namespace Kandimor.Tests;

public sealed class RoomBucketTests
{
    private TimeSpan _now = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(4, 8, "TTTTF", 0, "F")]
    [InlineData(4, 8, "TTTTF", 2, "TF")]
    [InlineData(4, 8, "TT", 100, "TTTTF")]
    [InlineData(0, 8, "F", 100, "F")]
    [InlineData(2, 0, "TT", 0, "TT")]
    public void PermitsFlowBackOverTheRulesSecondsOnTheRoomsClock(
        int permits, double seconds, string first, double later, string then)
    {
        // With 4 permits over 8 seconds one comes back every 2 seconds, so a wait of 2 gives "TF",
        // while a wait of 100 fills the bucket to 4 and no further.
        using var bucket = new RoomBucket(new LimitRule(permits, seconds), () => _now);
        Assert.Equal(first, Takes(bucket, first.Length));
        _now += TimeSpan.FromSeconds(later);
        Assert.Equal(then, Takes(bucket, then.Length));
    }

    [Fact]
    public void AskingForNoPermitsTellsWhetherOneIsLeftAndItRestsOnlyOnceFull()
    {
        using var bucket = new RoomBucket(new LimitRule(2, 10), () => _now);
        Assert.Equal(TimeSpan.Zero, bucket.IdleDuration);
        Assert.True(bucket.AttemptAcquire(2).IsAcquired);
        Assert.False(bucket.AttemptAcquire(0).IsAcquired);
        Assert.Null(bucket.IdleDuration);

        _now += TimeSpan.FromSeconds(5);
        Assert.True(bucket.AttemptAcquire(0).IsAcquired);
        Assert.False(bucket.AttemptAcquire(2).IsAcquired);
        // One permit returns every 5 seconds and the refused request for 2 took nothing, so the
        // bucket is full at 10 seconds and has rested for 3 at 13.
        _now += TimeSpan.FromSeconds(8);
        Assert.Equal(TimeSpan.FromSeconds(3), bucket.IdleDuration);
    }

    private static string Takes(RoomBucket bucket, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => bucket.AttemptAcquire().IsAcquired ? 'T' : 'F'));
}
