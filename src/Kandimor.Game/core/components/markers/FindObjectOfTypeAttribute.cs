namespace Vorlanix.Utilities;

/// <summary>The field's component is anywhere in the scene.</summary>
public sealed class FindObjectOfTypeAttribute : AttachPropertyAttribute;
