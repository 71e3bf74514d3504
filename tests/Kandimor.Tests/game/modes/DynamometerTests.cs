using Kandimor.Content.Scenes;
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

        Assert.True(boosted.powerPeak.Y > stock.powerPeak.Y * 1.1f);
        Assert.True(boosted.torquePeak.Y > stock.torquePeak.Y * 1.1f);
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
        Assert.InRange(vehicle.Object.Position.X, -0.1f, 0.1f);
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
        for (var gear = 0; Clock.Now - start < 10;)
        {
            RunFrames();
            if (dyno.landVehicleBehavior!.Gear > gear)
                (gear, shifts) = (dyno.landVehicleBehavior.Gear, [.. shifts, Clock.Now - start]);
        }

        Assert.Equal(3, shifts.Count);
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
        TestContext.Current.TestOutputHelper!.WriteLine($"{vehicleId}: {dyno.powerPeak} hp, {dyno.torquePeak} N m");
        return dyno;
    }
}
