namespace Inventory;

/// <summary>Headlamp bulbs of a colour of their own.</summary>
public sealed class XenonItem : Item
{
    public Color color;
}
