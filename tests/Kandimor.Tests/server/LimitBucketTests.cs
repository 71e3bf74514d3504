/*
 * Checks how a bucket of permits empties and refills, on a clock that moves only when a test adds
 * to _now. Each bucket reads that field through a lambda, so a test takes permits, moves the time
 * on and asks the same bucket again.
 */
using System.Threading.RateLimiting;
using Kandimor.Server;

namespace Kandimor.Tests;

public sealed class LimitBucketTests
{
    private TimeSpan _now = TimeSpan.FromHours(1);

    /// <summary>
    /// With 4 permits over 8 seconds one returns every 2 seconds, so 2 seconds after TTTTF give TF,
    /// while 100 seconds still give no more than 4.
    /// </summary>
    [Theory]
    [InlineData(4, 8, "TTTTF", 0, "F")]
    [InlineData(4, 8, "TTTTF", 2, "TF")]
    [InlineData(4, 8, "TT", 100, "TTTTF")]
    [InlineData(0, 8, "F", 100, "F")]
    [InlineData(2, 0, "TT", 0, "TT")]
    public void PermitsFlowBackOverTheRulesSecondsOnTheServersClock(
        int permits, double seconds, string first, double later, string then)
    {
        using var bucket = new LimitBucket(new LimitRule(permits, seconds), () => _now);
        Assert.Equal(first, Takes(bucket, first.Length));
        _now += TimeSpan.FromSeconds(later);
        Assert.Equal(then, Takes(bucket, then.Length));
    }

    [Fact]
    public void AskingForNoPermitsTellsWhetherOneIsLeftAndItRestsOnlyOnceFull()
    {
        using var bucket = new LimitBucket(new LimitRule(2, 10), () => _now);
        Assert.Equal(TimeSpan.Zero, bucket.IdleDuration);
        Assert.True(bucket.AttemptAcquire(2).IsAcquired);
        Assert.False(bucket.AttemptAcquire(0).IsAcquired);
        Assert.Null(bucket.IdleDuration);

        _now += TimeSpan.FromSeconds(5);
        Assert.True(bucket.AttemptAcquire(0).IsAcquired);
        Assert.False(bucket.AttemptAcquire(2).IsAcquired);
        // Now 5 + 8 = 13 seconds after emptying; the bucket was full at 10, which leaves 3 of
        // rest.
        _now += TimeSpan.FromSeconds(8);
        Assert.Equal(TimeSpan.FromSeconds(3), bucket.IdleDuration);
    }

    /// <summary>
    /// At 5 permits in 60 seconds one takes 12 seconds and three take 36. In the last column 0
    /// means granted, and -1 a wait of TimeSpan.MaxValue, as the rule never holds that many.
    /// </summary>
    [Theory]
    [InlineData(5, 60, 5, 1, 12)]
    [InlineData(5, 60, 5, 3, 36)]
    [InlineData(5, 60, 2, 1, 0)]
    [InlineData(3, 30, 0, 4, -1)]
    [InlineData(0, 30, 0, 1, -1)]
    public void ARefusalSaysInWholeSecondsWhenThePermitsComeAndNeverForMoreThanTheRuleHolds(
        int permits, double seconds, int taken, int wanted, int waitSeconds)
    {
        using var bucket = new LimitBucket(new LimitRule(permits, seconds), () => _now);
        if (taken > 0)
            Assert.True(bucket.AttemptAcquire(taken).IsAcquired);
        using var lease = bucket.AttemptAcquire(wanted);
        if (waitSeconds == 0)
        {
            Assert.True(lease.IsAcquired);
            return;
        }

        Assert.False(lease.IsAcquired);
        Assert.True(lease.TryGetMetadata(MetadataName.RetryAfter, out var wait));
        Assert.Equal(waitSeconds < 0 ? TimeSpan.MaxValue : TimeSpan.FromSeconds(waitSeconds), wait);
    }

    private static string Takes(LimitBucket bucket, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => bucket.AttemptAcquire().IsAcquired ? 'T' : 'F'));
}
