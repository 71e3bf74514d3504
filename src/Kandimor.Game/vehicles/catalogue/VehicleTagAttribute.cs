namespace Game.Vehicles;

/// <summary>Marks a field whose text is a word of one of the vehicle tag vocabularies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VehicleTagAttribute(VehicleTagAttribute.TagCategory category) : Attribute
{
    public enum TagCategory
    {
        Performance,
        Parts,
        Colors,
        Decals,
    }

    public TagCategory category { get; } = category;
}
