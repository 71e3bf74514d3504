/*
 * Takes size and weight from its motor instead of the stored numbers, and puts the motor's figures
 * ahead of the inherited description, whose size and weight lines therefore show the motor's
 * values too. The motor must be set before any of these is read.
 */
using Game.Vehicles;

namespace Inventory;

/// <summary>An engine as a part that can be owned.</summary>
public sealed class MotorItem : PerformanceItem
{
    public Motor motor = null!;

    public override float volume => motor.Volume;
    public override float weight => motor.Weight;

    public override string GetDescription() => $"{Figures("\n")}\n\n{base.GetDescription()}";

    /// <summary>
    /// Uses the full base description, so the item's own text appears here as well.
    /// </summary>
    public override string GetShortDescription() => $"{Figures(" | ")}\n{base.GetDescription()}";

    private string Figures(string separator) => string.Join(
        separator,
        $"{Text("volume")}: {motor.Displacement}",
        $"{Text("cylinders")}: {motor.cylinders}",
        $"{Text("torque")}: <color=#5cbeff>{motor.MaxTorque}</color>",
        $"{Text("power")}: <color=#ff5c5c>{motor.MaxPower}</color>");
}
