/*
 * Counts the particles an emitter has released after moving for a set number of frames. Emission
 * by time and by distance is tried alone and together, then the trail of a single fast move is
 * checked.
 */
namespace Kandimor.Tests;

public sealed class ParticleEmitterTests : SceneTest
{
    /// <summary>
    /// Fractions are not rounded up: 10.5 gives 10, and 2.1 per unit over 5 units is 10.5, also 10.
    /// At speed 9000 the emitter jumps 150 units a frame and releases nothing; a rate of 9000 stops
    /// at 200 particles.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 0, 0, 10)]
    [InlineData(0, 2.1f, 5, 10)]
    [InlineData(10.2f, 2.1f, 5, 20)]
    [InlineData(0, 2, 9000, 0)]
    [InlineData(9000, 0, 0, 200)]
    public void EmitsForASecondByTimeAndDistanceThenDiesOut(float byTime, float byDistance, float speed, int expected)
    {
        // A lifetime of 2 outlasts the first second, so the count equals what was emitted; 2.1
        // seconds after stopping, the last one has died.
        var emitter = Spawn(new ParticleEmitter { RateOverTime = byTime, RateOverDistance = byDistance, Lifetime = (2, 2) });
        for (var frame = 0; frame < 60; frame++)
        {
            emitter.Object.Position += Vector3.UnitX * speed * FrameTime;
            RunFrames();
        }

        Assert.Equal(expected, emitter.Count);
        emitter.IsEmitting = false;
        RunSeconds(2.1f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void AFastMoveLeavesItsTrailAlongTheWay()
    {
        var emitter = Spawn(new ParticleEmitter { RateOverDistance = 1, Size = (0, 0) });
        emitter.Object.Position = new Vector3(4.5f, 0, 0);
        RunFrames();

        // One particle per unit places the first at x = 1, not at the start or the end of the
        // move. Size 0 makes the bounds end at particle centres.
        Assert.Equal(1, emitter.Bounds.Min.X, tolerance: 1e-3);
    }
}
