using Game.Vehicles;

namespace Inventory;

/// <summary>A turbocharger; a car runs with up to two.</summary>
public sealed class TurboItem : PerformanceItem
{
    public Compressor compressor = null!;

    private string Pressure => $"{Text("max_pressure")}: {compressor.maxPressure} Psi";

    public override string GetDescription() => $"{Pressure}\n\n{base.GetDescription()}";

    public override string GetShortDescription() => $"{Pressure}\n{base.GetShortDescription()}";
}
