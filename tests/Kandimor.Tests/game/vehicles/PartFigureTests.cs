/*
 * Checks the figures that engine and gearbox parts compute from their fields; each test builds a
 * part and reads it, with no scene or physics.
 */
using Game.Vehicles;

namespace Kandimor.Tests;

public sealed class PartFigureTests
{
    /// <summary>
    /// Halves go to the even neighbour: 250.5 shows 250 and 251.5 shows 252. Power fits torque ×
    /// rpm / 9549, so 400 and 6500 give 272.3, shown as 272.
    /// </summary>
    [Theory]
    [InlineData(400, 6500, 400, 272)]
    [InlineData(250.5f, 6000, 250, 157)]
    [InlineData(251.5f, 6000, 252, 158)]
    public void AMotorShowsWholeFiguresRoundedToEven(float torque, int rpm, int shownTorque, int shownPower)
    {
        var motor = new Motor { m_maxTorque = torque, m_maxRpm = rpm };

        Assert.Equal((shownTorque, shownPower), (motor.MaxTorque, motor.MaxPower));
    }

    [Fact]
    public void TheStockCrankshaftGrowsWithTheTorquePerLitre() =>
        Assert.Equal(2 * MathF.Sqrt(40), new Motor().CrankshaftMass, 3);

    /// <summary>
    /// Gear 0 has a ratio of 0, gear 5 is the last, and 6 throws.
    /// </summary>
    [Fact]
    public void AGearboxAnswersForNeutralAndItsForwardGearsOnly()
    {
        var gearbox = new Transmission();

        Assert.Equal((5, 100f, 110f), (gearbox.GearCount, gearbox.Volume, gearbox.Weight));
        Assert.Equal((0f, 0.80f), (gearbox.GetGearRelation(0), gearbox.GetGearRelation(5)));
        Assert.Equal("\"gear\" is out of length.", Assert.Throws<ArgumentException>(() => gearbox.GetGearRelation(6)).Message);
    }
}
