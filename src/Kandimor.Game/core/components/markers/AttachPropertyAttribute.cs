namespace Vorlanix.Utilities;

/// <summary>Tells whoever wires a field where its component is expected to be; the running game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class AttachPropertyAttribute : Attribute;
