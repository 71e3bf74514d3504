namespace Kandimor.Host.Scenes;

/// <summary>Orders a component type's creation, start and callbacks among the others: lower first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
