namespace Inventory;

/// <summary>A set of springs, whose type decides how low the vehicle can sit.</summary>
public sealed class SuspensionItem : PerformanceItem
{
    public SuspenionTypes suspensionType;
}
