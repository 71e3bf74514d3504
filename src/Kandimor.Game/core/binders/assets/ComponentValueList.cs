namespace Vorlanix.Binders;

/// <summary>A shared list of components.</summary>
public sealed class ComponentValueList : SharedList<Component>
{
    public ComponentValueList() => (Added, Removed) = (new ComponentEvent(), new ComponentEvent());
}
