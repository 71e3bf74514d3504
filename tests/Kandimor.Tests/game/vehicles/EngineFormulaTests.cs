/*
 * Checks the engine, clutch, traction and tyre formulas directly with numbers, without driving a
 * car.
 */
using Game.Vehicles;

namespace Kandimor.Tests;

public sealed class EngineFormulaTests : SceneTest
{
    [Fact]
    public void ALitreAt6500RpmMakes51Kilowatts()
    {
        var engine = new EngineMath(0.001f, 6500, 0.92f, 0.3f);

        Assert.Equal(0.05803, engine.MassFlowRate(), 0.00001);
        Assert.Equal(50_900, engine.Power(), 50.0);
        // Torque is power over angular speed: 50,900 W / (6500 * 2π / 60) = 74.8 Nm.
        Assert.Equal(74.8, engine.Torque(engine.Power()), 0.05);
    }

    /// <summary>
    /// With an idle of 1000, the engine term rises from 0 at 2500 to 1 at 4000, so 3250 gives half.
    /// Wheels turning backwards add nothing.
    /// </summary>
    [Theory]
    [InlineData(2500, 0, 0)]
    [InlineData(3250, 0, 0.5)]
    [InlineData(4000, 0, 1)]
    [InlineData(1000, 2500, 0.5)]
    [InlineData(1000, -4000, 0)]
    public void WithTheThrottleClosedTheClutchBitesByEngineOrWheels(float engineRpm, float drivenRpm, float engagement)
    {
        var band = AutomaticClutch.Band(revRange: 6000, throttle: 0, narrow: false);

        var closed = AutomaticClutch.EngineTerm(engineRpm, 1000, band) + AutomaticClutch.WheelTerm(drivenRpm, 1000, band);

        Assert.Equal(engagement, closed, 0.001);
    }

    /// <summary>
    /// The wheel may exceed its rolling torque by 302.4 in either direction; a demand within that
    /// margin, such as -1100, passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(-9000, -1000, -1302.4)]
    [InlineData(-1100, -1000, -1100)]
    [InlineData(9000, 0, 302.4)]
    public void TractionControlOnlyEverHoldsAWheelBack(float wanted, float rolling, float allowed) =>
        Assert.Equal(allowed, WheelTorque.LimitWheelspin(wanted, rolling, Clock.Step), 0.1);

    /// <summary>
    /// The radius is half the rim plus the sidewall: 16 * 25.4 / 2 + 205 * 0.55 = 315.95 mm. A size
    /// without a profile logs one error and leaves 0.33 and 17.
    /// </summary>
    [Theory]
    [InlineData("205/55r16", 0.31595, 16, 0)]
    [InlineData("205/55/16", 0.31595, 16, 0)]
    [InlineData("205R16", 0.33, 17, 1)]
    public void ATyreSizeIsReadOrReported(string size, float radius, int rim, int errors)
    {
        var wheel = new WheelsData.WheelSettings();
        wheel.FromString(size);

        Assert.Equal(radius, wheel.OuterRadius, 0.00001);
        Assert.Equal((rim, errors), (wheel.RimSize, TakeLog(LogSeverity.Error).Count));
    }
}
