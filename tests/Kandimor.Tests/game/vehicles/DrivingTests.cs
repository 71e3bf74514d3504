/*
 * Drives parked vehicles through the physics simulation and checks engine, gearbox, compressors,
 * handbrake, balance and steering. Park gives a vehicle at rest and Started one with its engine
 * running; tests then set TpsRatio or a gear and let time pass. RunUntil returns the seconds until
 * its condition held, or infinity if it never did within the limit, so a range check on it also
 * fails when nothing happened.
 */
using Game.Vehicles;
using Vorlanix.Vehicles.Mods;

namespace Kandimor.Tests;

public sealed class DrivingTests : VehicleTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldKeyStartsOnlyOnesOwnEngine(bool isMine)
    {
        var car = Park("hatchback").Get<CarBehavior>();
        car.isMine = isMine;
        // The same two turns are made in both cases, so only isMine can decide whether the engine
        // runs.
        car.TurnKey();
        car.TurnKey();
        RunSeconds(3);

        Assert.Equal(isMine, car.EngineOn);
    }

    [Fact]
    public void AnUpshiftCutsTheThrottleAndADownshiftBlipsItOrIsRefused()
    {
        var car = Started("hatchback");
        car.ShiftGear(1);
        car.TpsRatio = 1;
        RunUntil(() => car.Speed > car.TopGearSpeed - 3);

        car.GearUp();
        // The first four steps are still in first gear with the clutch open. After eight the gear
        // is in, but the throttle stays cut although TpsRatio is 1.
        RunSteps(4);
        Assert.Equal((1, 0f, 0f), (car.Gear, car.ClutchRatio, car.realTpsRatio));
        RunSteps(4);
        Assert.Equal((2, 0f), (car.Gear, car.realTpsRatio));
        RunSeconds(3);
        car.GearDown();
        // At this speed the request is dropped at once and no shift begins. Below 40 the same call
        // is accepted.
        Assert.Equal(0, car.shiftingGear);

        car.TpsRatio = 0;
        RunUntil(() => car.Speed < 40);
        var before = car.EngineRpm;
        car.GearDown();
        Assert.InRange(RunUntil(() => car.Gear == 1), 0.04, 1);
        // The pedal is released, so revs this much higher can only come from the shift itself.
        Assert.True(car.EngineRpm > before * 1.5f);
    }

    [Fact]
    public void TheAutomaticBacksUpAndTheHandbrakeHolds()
    {
        var car = Park("sedan").Get<CarBehavior>();
        var reversing = false;
        car._inReverse.AddListener(value => reversing = value);
        car.Ignition();
        car.GearDown();
        car.GearDown();
        car.TpsRatio = 0.5f;
        RunSeconds(5);
        Assert.True(reversing && car.Speed < -10, $"{car.Speed} km/h in {car.GetGearString()}");

        car.TpsRatio = 0;
        var toggledAt = Clock.Now;
        car.ToggleHandbrake();
        RunSeconds(0.5f);
        car.ToggleHandbrake();
        RunSeconds(5);
        Assert.Equal(0, car.Speed, 0.1);
        // The recorded time is still that of the first toggle, so the second call half a second
        // later did not count as one. A car whose handbrake was never touched reports 0.
        Assert.Equal((toggledAt, 0f), (car.HandBrakeToggledTime, Park("sedan").Get<CarBehavior>().HandBrakeToggledTime));
    }

    [Fact]
    public void LaunchControlHoldsTheRevsWithTheClutchOpen()
    {
        var car = Started("coupe");
        // The limit lies at 80 per cent of the way from the lowest to the highest engine speed.
        var limit = Maths.Lerp(car.MinEngineRpm, car.MaxEngineRpm, 0.8f);
        car.ShiftGear(1);
        (car.launchControl, car.TpsRatio) = (true, 1);
        RunSeconds(3);

        // Infinity is the wanted result: in two seconds the revs never left the band from 300
        // below the limit to 50 above it.
        Assert.Equal(float.PositiveInfinity, RunUntil(() => car.EngineRpm < limit - 300 || car.EngineRpm > limit + 50, limit: 2));
        Assert.Equal(0, car.Speed, 0.1);
    }

    [Fact]
    public void ATurboBuildsBoostThenPopsAndBlowsOffOnLiftOff()
    {
        var car = Started("wagon");
        var pops = 0;
        car.ShiftGear(3);
        car.TpsRatio = 1;
        Assert.InRange(RunUntil(() => car.CompressorsPressure > 0.5f), 0.5, 8);

        car.onPops += _ => pops++;
        car.TpsRatio = 0;
        RunSeconds(3);

        // The upper bound matters as much as the lower: pops must occur on lift-off but die out
        // instead of going on for the whole three seconds.
        Assert.InRange(pops, 2, 15);
        Assert.InRange(car.CompressorsPressure, 0, 0.2);
    }

    /// <summary>
    /// With both kinds fitted, the last one in the list decides the aspiration type, yet pressure
    /// has to build in either order.
    /// </summary>
    [Theory]
    [InlineData(LandVehicleBehavior.AspirationTypes.Supercharged, "supercharger")]
    [InlineData(LandVehicleBehavior.AspirationTypes.Supercharged, "turbo_small", "supercharger")]
    [InlineData(LandVehicleBehavior.AspirationTypes.Turbocharged, "supercharger", "turbo_small")]
    public void TwoKindsOfCompressorBuildBoostInEitherOrder(LandVehicleBehavior.AspirationTypes aspiration, params string[] compressors)
    {
        var car = Started("pickup", compressors);
        car.ShiftGear(3);
        car.TpsRatio = 1;

        Assert.Equal(aspiration, car.aspirationType);
        Assert.InRange(RunUntil(() => car.CompressorsPressure > 0.3f), 0.5, 10);

        // Without its compressors the engine breathes the charge air away, down to the filtered atmosphere.
        car.SetCompressors([]);
        Assert.InRange(RunUntil(() => car.CompressorsPressure < 0.001f), 0, 2);
        Assert.Equal(AirFlow.FilteredAtmosphere, car.manifoldPressure, 0.001);
    }

    [Fact]
    public void TakingPartsOutOfAMovingCarBreaksNothing()
    {
        var car = Started("sedan");
        car.ShiftGear(6);
        car.TransmissionObj = new Transmission();
        RunSteps(2);
        // Sixth gear was asked for, but with the default gearbox put in its place the car ends up
        // in fifth.
        Assert.Equal(5, car.Gear);

        (car.MotorObj, car.TransmissionObj) = (null, null);
        // Shifting without a gearbox must do nothing harmful, and a car without a motor reads as
        // switched off at 0 rpm.
        car.GearUp();
        RunSteps(2);
        Assert.Equal((false, 0f), (car.EngineOn, car.EngineRpm));
    }

    [Fact]
    public void SavedGearChangesAreLimitedAndMustFitTheGearbox()
    {
        var car = Park("hatchback").Get<CarBehavior>();
        var mod = car.Get<GearboxMod>();

        mod.Value = [-0.9f, 0.8f, 0, 0, 0];
        // Two entries do not match the gearbox's five, so this value is ignored and the one before
        // it stays in force.
        mod.Value = [0, 0];

        // Changes are limited to half either way: -0.9 becomes -0.5 and leaves 0.5 of the ratio,
        // while 0.8 becomes 0.5 and gives 1.5. Reverse uses first gear's changed ratio with the
        // sign turned.
        Assert.Equal(-0.5f * car.GetGearRelation(1, original: true), car.GetGearRelation(-1, original: false));
        Assert.Equal(1.5f * car.GetGearRelation(2, original: true), car.GetGearRelation(2, original: false));
    }

    [Fact]
    public void AMotorcycleThrownIntoAWheelieComesBackDown()
    {
        var body = Park("sportbike").Get<Body>();
        (body.Velocity, body.Spin) = (new Vector2(0, 4), 400);

        // The condition must never come true in eight seconds: the front may rise, but not beyond
        // 60 degrees.
        Assert.Equal(float.PositiveInfinity, RunUntil(() => body.Angle > 60, limit: 8));
        Assert.Equal(0, body.Angle, 3.0);
    }

    [Fact]
    public void SteeringCrossesTheLanesWithSpeedAndStopsAtTheBorder()
    {
        Spawn(new SceneSteeringLimits { _borders = new Vector2(-3, 0) });
        var car = Started("coupe");
        car.Object.Add<LegacySteering2D>().Value = 1;
        RunSeconds(1);
        // Full steering at a standstill moves the car nowhere across the road; only speed does
        // that.
        Assert.Equal(0, car.Object.Position.Z, 0.01);

        car.ShiftGear(2);
        car.TpsRatio = 1;
        RunSeconds(12);
        // Twelve seconds are enough to reach the border, and the rear wheel then rests on -3
        // without passing it.
        Assert.Equal(-3, car.Wheels.RearWheel.Wheel.Position.Z, 0.001);
    }
}
