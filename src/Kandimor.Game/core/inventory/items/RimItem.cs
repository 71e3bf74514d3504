using Game.Settings;

namespace Inventory;

/// <summary>A rim for one wheel, made in a range of diameters (inches).</summary>
public sealed class RimItem : Item
{
    public int minSize = 13;
    public int maxSize = 17;

    /// <summary>The rim at its largest size.</summary>
    public Template prefab = null!;

    public override string GetDescription() => Language.Format("size_inches", Text("size"), minSize, maxSize);

    public override string GetShortDescription() => GetDescription();
}
