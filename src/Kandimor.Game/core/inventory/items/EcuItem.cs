using Game.Vehicles;

namespace Inventory;

/// <summary>An engine control unit.</summary>
public sealed class EcuItem : PerformanceItem
{
    public CarBehavior.ECUTypes ecuType;
}
