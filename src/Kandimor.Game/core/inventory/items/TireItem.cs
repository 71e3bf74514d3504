namespace Inventory;

/// <summary>A tyre for one wheel.</summary>
public sealed class TireItem : Item
{
    public float friction;
    public bool specialTire;
    public TireCollection[] collections = [];

    public override string GetDescription() => $"{Text("grip")}: {(int)(friction * 100)}%";

    public override string GetShortDescription() => GetDescription();

    /// <summary>Pictures of a tyre <paramref name="size"/> inches across, one for each inch of rim from the smallest.</summary>
    public sealed record TireCollection(float size, float minRimSizePct, float maxRimSizePct, Sprite[] sprites);
}
