using Game.Vehicles;

namespace Inventory;

/// <summary>A belt-driven compressor; a car runs with at most one.</summary>
public sealed class SuperchargerItem : PerformanceItem
{
    public Compressor compressor = null!;

    private string Pressure => $"{Text("max_pressure")}: {compressor.maxPressure} Psi";

    public override string GetDescription() => $"{Pressure}\n\n{base.GetDescription()}";

    public override string GetShortDescription() => $"{Pressure}\n{base.GetDescription()}";
}
