namespace Vorlanix.Utilities;

/// <summary>Marks a whole-number field that holds a layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
