namespace Vorlanix.Utilities;

/// <summary>Marks an object field whose value must be of a certain type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeRestrictionAttribute(Type requiredType) : Attribute
{
    public Type requiredType { get; } = requiredType;
}
