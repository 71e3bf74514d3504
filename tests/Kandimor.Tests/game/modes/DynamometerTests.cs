/*
 * Runs vehicles on the dynamometer and checks their power and torque peaks, the sweep of the revs,
 * the timing of the shifts and the state of the rig afterwards. Pull does a whole measurement: it
 * opens the scene with a vehicle and extra parts, starts the test and returns the manager once it
 * has ended. Tests that compare two pulls destroy the first scene's roots before the second opens,
 * and read the first figures from the manager they kept.
 */
using Kandimor.Content.Scenes;
using Kandimor.Content.Templates.Vehicles;
using Managers;

namespace Kandimor.Tests;

public sealed class DynamometerTests : RaceTest
{
    [Fact]
    public void ATurboRaisesBothPeaks()
    {
        var stock = Pull("hatchback");
        SceneDirector.Roots.ToList().ForEach(root => root.DestroyNow());
        var boosted = Pull("hatchback", "turbo_small");

        // Y holds the reading of a peak, and a small turbo must raise both by more than a tenth.
        Assert.True(boosted.powerPeak.Y > stock.powerPeak.Y * 1.1f);
        Assert.True(boosted.torquePeak.Y > stock.torquePeak.Y * 1.1f);
    }

    /// <summary>The shop's figure is what the rollers read.</summary>
    [Theory]
    [InlineData("hatchback")]
    [InlineData("sedan")]
    [InlineData("coupe")]
    [InlineData("supercar")]
    [InlineData("wagon")]
    [InlineData("pickup")]
    [InlineData("van")]
    [InlineData("truck")]
    [InlineData("sportbike")]
    [InlineData("cruiser")]
    public void AStockPullReadsWhatTheShopSays(string vehicleId)
    {
        var shown = ChassisData.Of(vehicleId).Engine!.Horsepower;
        Assert.InRange(Pull(vehicleId).powerPeak.Y, shown * 0.9f, shown * 1.1f);
    }

    /// <summary>The smallest engines with each compressor, and a second turbo beside a stock one.</summary>
    [Theory]
    [InlineData("hatchback", "turbo_small")]
    [InlineData("hatchback", "turbo_large")]
    [InlineData("hatchback", "supercharger")]
    [InlineData("van", "supercharger")]
    [InlineData("sedan", "turbo_large")]
    [InlineData("wagon", "turbo_large")]
    public void NoOnePartDoublesAnEnginesPower(string vehicleId, string part)
    {
        var stock = Pull(vehicleId).powerPeak.Y;
        SceneDirector.Roots.ToList().ForEach(root => root.DestroyNow());

        // A part may cost up to a twentieth of the peak, which leaves room for one that hardly
        // helps, but it may not more than double it.
        Assert.InRange(Pull(vehicleId, part).powerPeak.Y, stock * 0.95f, stock * 2);
    }

    [Theory]
    [InlineData("supercar")]
    [InlineData("sportbike")]
    [InlineData("truck")]
    public void APullSweepsTheRevsAndLeavesTheRigReadyForAnother(string vehicleId)
    {
        var dyno = Pull(vehicleId);
        var vehicle = dyno.landVehicleBehavior!;

        Assert.InRange(dyno.powerCurvePoints.Count, 12, 25);
        Assert.True(dyno.lastCurvePoint > 0.9f);
        // The vehicle must still stand on the rollers after the pull, not have driven off them.
        Assert.InRange(vehicle.Object.Position.X, -0.1f, 0.1f);
        // Passes once the wheels have slowed to 10 or less; a rig that kept spinning would hold
        // the wait up.
        RunUntil(() => vehicle.AbsSpeed <= 10);
    }

    [Fact]
    public void EachRowOfThePullShiftsAsItBegins()
    {
        Open(DynamometerScene.Build());
        var dyno = Live<DynamometerManager>();
        RunSeconds(2);
        dyno.StartDynoTest();
        var (start, shifts) = (Clock.Now, new List<float>());
        // The loop ends by time and notes rises in gear, so a shift down adds nothing.
        for (var gear = 0; Clock.Now - start < 10;)
        {
            RunFrames();
            if (dyno.landVehicleBehavior!.Gear > gear)
                (gear, shifts) = (dyno.landVehicleBehavior.Gear, [.. shifts, Clock.Now - start]);
        }

        Assert.Equal(3, shifts.Count);
        // The shifts are due 0, 4 and 9 seconds after the start. Each may come up to a quarter of
        // a second late, but not early.
        Assert.All(shifts.Zip((float[])[0, 4, 9]), shift => Assert.InRange(shift.First - shift.Second, 0, 0.25f));
    }

    [Fact]
    public void WithoutDrivenWheelsTheRollersStand()
    {
        Open(DynamometerScene.Build());
        RunFrames(2);
        var vehicle = Live<DynamometerManager>().landVehicleBehavior!;
        Array.ForEach(vehicle.Wheels.Wheels, wheel => wheel.Motor = false);
        RunFrames(2);
        Assert.Equal(0, vehicle.Speed);
    }

    /// <summary>
    /// One second after opening, a start is refused, which the assertion checks. After another
    /// second the same call begins the pull, and the wait lasts until it is over.
    /// </summary>
    private static DynamometerManager Pull(string vehicleId, params string[] extras)
    {
        Open(DynamometerScene.Build(), vehicleId, extras);
        var dyno = Live<DynamometerManager>();
        RunSeconds(1);
        dyno.StartDynoTest();
        Assert.False(dyno.runingDynoTest);

        RunSeconds(1);
        dyno.StartDynoTest();
        RunUntil(() => !dyno.runingDynoTest);
        TestContext.Current.TestOutputHelper!.WriteLine($"{vehicleId} {string.Join(" ", extras)}: {dyno.powerPeak} hp, {dyno.torquePeak} N m");
        return dyno;
    }
}
