/*
 * Measures stock and tuned vehicles in simulated driving and holds the figures to set ranges. A
 * test idles first, then goes flat out for a fixed time, and for stock vehicles brakes to a stand.
 * Each stage starts from the state the last one left, so their order matters. Sampling advances
 * the physics, so taking a reading also moves the vehicle on.
 */
using Game.Vehicles;

namespace Kandimor.Tests;

/// <summary>Guards the tuning; run with <c>-showLiveOutput</c> to read each vehicle's figures.</summary>
public sealed class StockPerformanceTests(ITestOutputHelper output) : VehicleTest
{
    private const float RoadEnd = 2000;
    private const float FlatOutSeconds = 100;
    private const float RiderShiftsAt = 0.95f;

    /// <summary>
    /// The columns are the allowed seconds from rest to 100 km/h, then the allowed top speed in
    /// km/h.
    /// </summary>
    [Theory]
    [InlineData("hatchback", 8, 14, 165, 205)]
    [InlineData("sedan", 6.5, 9, 200, 250)]
    [InlineData("coupe", 4, 6, 250, 300)]
    [InlineData("supercar", 2.8, 4, 310, 360)]
    [InlineData("wagon", 4.4, 7, 215, 265)]
    [InlineData("pickup", 6.5, 10, 190, 250)]
    [InlineData("van", 10, 15, 160, 200)]
    [InlineData("sportbike", 3.5, 5.5, 230, 290)]
    [InlineData("cruiser", 5, 8, 150, 210)]
    [InlineData("truck", 14, 30, 115, 160)]
    public void AVehicleIdlesRunsThroughItsGearsAndBrakesToAStand(
        string id, float quickest, float slowest, float leastTopSpeed, float greatestTopSpeed)
    {
        var vehicle = Started(id);
        var idle = Range(() => vehicle.EngineRpm, seconds: 5);

        var run = FlatOut(vehicle);
        // Read before braking, as an automatic gearbox may change down while the car slows.
        var topGear = vehicle.Gear;

        (vehicle.TpsRatio, vehicle.BrakeRatio) = (0, 1);
        RunUntil(() => vehicle.Speed < 100, limit: 60);
        var brakingFrom = vehicle.Object.Position.X;
        // This reading also runs the ten seconds in which the vehicle stops, so the distance can
        // be taken only afterwards. The road is not wound back here, so two positions are enough.
        var pitch = Range(() => vehicle.Rigidbody!.Angle, seconds: 10);
        var brakingDistance = vehicle.Object.Position.X - brakingFrom;

        output.WriteLine($"{id}: {vehicle.Rigidbody!.Mass} kg, {run}, idle {idle}, stops from 100 km/h in {brakingDistance:0} m");
        Assert.InRange(idle.Least, vehicle.MinEngineRpm - 100, idle.Most);
        Assert.InRange(idle.Most, idle.Least, vehicle.MinEngineRpm + 100);
        Assert.InRange(run.SecondsTo100, quickest, slowest);
        Assert.InRange(run.TopSpeed, leastTopSpeed, greatestTopSpeed);
        Assert.Equal(vehicle.GearCount, topGear);
        Assert.InRange(brakingDistance, 30, 85);
        Assert.True(pitch is { Least: > -5, Most: < 5 }, $"pitched {pitch}");
        Assert.Equal(0, vehicle.Speed, 0.1);
        Assert.True(vehicle.EngineOn, "stalled");
    }

    [Theory]
    [InlineData("hatchback", "supercharger")]
    [InlineData("van", "turbo_large", "turbo_large")]
    [InlineData("coupe", "suspension_air", "turbo_large")]
    [InlineData("pickup", "turbo_small", "supercharger")]
    public void ATunedCarStillIdlesAndStaysOnItsWheels(string id, params string[] extras)
    {
        var car = Started(id, extras);
        car.Wheels.SetFriction(2.5f, wheel: 1);
        var idle = Range(() => car.EngineRpm, seconds: 20);

        var run = FlatOut(car);

        output.WriteLine($"{id} with {string.Join(" and ", extras)}: {run}, idle {idle}");
        Assert.True(idle.Least > car.MinEngineRpm - 200 && idle.Most < car.MinEngineRpm + 200, $"idles at {idle}");
        Assert.Equal((car.GearCount, true), (car.Gear, car.Wheels.IsGrounded()));
    }

    private static (float Least, float Most) Range(Func<float> read, float seconds)
    {
        List<float> values = [];
        // The predicate never ends the run, so the value is sampled before each step for the full
        // time.
        RunUntil(() => { values.Add(read()); return false; }, seconds);
        return (MathF.Round(values.Min()), MathF.Round(values.Max()));
    }

    /// <summary>A car shifts for itself; a motorcycle is shifted just short of its limiter.</summary>
    private static Run FlatOut(LandVehicleBehavior vehicle)
    {
        (vehicle as CarBehavior)?.GearShiftMode = CarBehavior.GearShiftModes.Automatic;
        vehicle.ShiftGear(1);
        vehicle.TpsRatio = 1;

        // Infinity stands until 100 is reached, so a vehicle that never gets there fails the range
        // check.
        var run = new Run(float.PositiveInfinity, 0, 0, 0);
        for (var time = 0f; time < FlatOutSeconds; time += Clock.Step)
        {
            RunSteps(1);
            // The pattern leaves cars out and holds back while shiftingGear is not 0, so GearUp is
            // not called again during a shift.
            if (vehicle is MotorcycleBehavior { shiftingGear: 0 } && vehicle.Speed > vehicle.TopGearSpeed * RiderShiftsAt)
                vehicle.GearUp();
            // Moves the vehicle back by 4000, from 2001 to -1999 for example, and leaves its
            // velocity alone, so a long run fits on a finite road.
            if (vehicle.Object.Position.X > RoadEnd)
                vehicle.Object.Position -= Vector3.UnitX * 2 * RoadEnd;

            // Time only grows, so Min keeps the first moment at 100 km/h; the other figures keep
            // their peaks.
            run = new Run(
                vehicle.Speed >= 100 ? MathF.Min(run.SecondsTo100, MathF.Round(time, 1)) : run.SecondsTo100,
                MathF.Max(run.TopSpeed, MathF.Round(vehicle.Speed)),
                MathF.Max(run.Horsepower, MathF.Round(vehicle.EnginePower)),
                MathF.Max(run.Boost, MathF.Round(vehicle.CompressorsPressure, 2)));
        }

        return run;
    }

    private readonly record struct Run(float SecondsTo100, float TopSpeed, float Horsepower, float Boost);
}
