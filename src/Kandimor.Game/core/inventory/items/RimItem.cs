namespace Inventory;

/// <summary>A rim for one wheel, made in a range of diameters (inches).</summary>
public sealed class RimItem : Item
{
    public int minSize = 13;
    public int maxSize = 17;

    /// <summary>The rim at its largest size.</summary>
    public Template prefab = null!;

    public override string GetDescription() => $"{Text("size")}: {minSize} - {maxSize} Pol";

    public override string GetShortDescription() => GetDescription();
}
