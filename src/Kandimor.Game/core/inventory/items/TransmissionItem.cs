/*
 * Takes the volume, weight and both descriptions of a gearbox item from its Transmission, so that
 * field must be set before any of them is read.
 */
using Game.Vehicles;

namespace Inventory;

/// <summary>A gearbox as a part that can be owned.</summary>
public sealed class TransmissionItem : PerformanceItem
{
    public Transmission transmission = null!;

    public override float volume => transmission.Volume;
    public override float weight => transmission.Weight;

    private string FinalDrive => $"{Text("differential")}: {transmission.differencial}";

    public override string GetDescription() => $"{Gears(" / ", "\n")}\n{FinalDrive}\n\n{base.GetDescription()}";

    public override string GetShortDescription() => $"{Gears(" | ", " | ")} - {FinalDrive}\n{base.GetShortDescription()}";

    /// <summary>
    /// Gears pair up: with " / " and a line break, gears 1 and 2 share a line, 3 and 4 the next. An
    /// even count therefore ends in the second separator.
    /// </summary>
    private string Gears(string beforeEven, string afterEven) =>
        string.Concat(Enumerable.Range(1, transmission.GearCount).Select(gear =>
        {
            var ratio = $"{gear}°: {transmission.GetGearRelation(gear)}";
            return int.IsEvenInteger(gear) ? beforeEven + ratio + afterEven : ratio;
        }));
}
