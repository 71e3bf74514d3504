/*
 * Narrows the search below either by whether inactive objects count or by a child's name; each
 * constructor sets one and leaves the other at its default.
 */
namespace Vorlanix.Utilities;

/// <summary>The field's component is on an object below.</summary>
public sealed class GetComponentInChildrenAttribute : AttachPropertyAttribute
{
    public GetComponentInChildrenAttribute(bool includeInactive = false) => IncludeInactive = includeInactive;

    public GetComponentInChildrenAttribute(string childName) => ChildName = childName;

    public bool IncludeInactive { get; }

    public string? ChildName { get; }
}
