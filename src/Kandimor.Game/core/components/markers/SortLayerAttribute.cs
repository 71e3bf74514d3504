namespace Game.Others;

/// <summary>Marks a field that names a sorting layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortLayerAttribute : Attribute;
