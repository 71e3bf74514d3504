namespace Kandimor.Host.UI;

/// <summary>While enabled, lets pointers reach objects of the world where no interface covers them.</summary>
public abstract class WorldPicker : Component
{
    /// <summary>The frontmost object at a window pixel.</summary>
    public abstract SceneObject? Pick(Vector2 position);

    protected override void OnEnable() => Pointers.Pickers.Add(this);

    protected override void OnDisable() => Pointers.Pickers.Remove(this);
}
