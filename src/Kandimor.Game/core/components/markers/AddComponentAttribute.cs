namespace Vorlanix.Utilities;

/// <summary>The field's component is to be added to the same object.</summary>
public sealed class AddComponentAttribute : AttachPropertyAttribute;
