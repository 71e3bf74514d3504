namespace Inventory;

/// <summary>A wrap whose picture its owner paints.</summary>
public sealed class CustomWrapItem : WrapItem;
