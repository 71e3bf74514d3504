namespace Vorlanix.Utilities;

/// <summary>The field's component is on an object above.</summary>
public sealed class GetComponentInParent : AttachPropertyAttribute;
