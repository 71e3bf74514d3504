namespace Vorlanix.Utilities;

/// <summary>The field's component is on the same object.</summary>
public sealed class GetComponentAttribute : AttachPropertyAttribute;
