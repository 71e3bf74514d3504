namespace Vorlanix.Customization;

/// <summary>A place under an object that holds at most one copy of a template.</summary>
internal sealed class TemplateSlot
{
    public SceneObject? Instance { get => field.OrNull(); private set; }

    /// <summary>Replaces the copy; without a template the place stays empty.</summary>
    public void Show(Template? template, SceneObject parent, Vector3 position = default)
    {
        Clear();
        Instance = template?.Clone().At(position).OnLayer(parent.Layer).Spawn(parent);
    }

    public void Move(Vector3 position) => Instance?.LocalPosition = position;

    public void Clear()
    {
        Instance?.Destroy();
        Instance = null;
    }
}
