namespace Inventory;

/// <summary>A piston; an engine needs one for each cylinder.</summary>
public sealed class PistonItem : PerformanceItem;
