namespace Vorlanix.UI;

public abstract class MinimapIconProvider : Component
{
    /// <summary>A new, inert icon for the object.</summary>
    public abstract SceneObject GetIcon(SceneObject shown);
}
