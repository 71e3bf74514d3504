/*
 * Collects a selection through separate edits, then passes it to subscribers as one array when the
 * caller finishes.
 */
namespace Vorlanix.Categories.UI;

/// <summary>The objects that are selected. Nobody hears of a change before <see cref="Finish"/>.</summary>
public sealed class ModelSelector : Component
{
    [Transient] public Action<HostObject[]>? OnUpdated;

    internal List<HostObject> _models = [];

    /// <summary>
    /// Each read copies the list, so later edits leave an array already handed out as it was.
    /// </summary>
    public HostObject[] Models => [.. _models];

    public void Select(params IEnumerable<HostObject> models) => _models = [.. models];

    public void SelectComponents(SceneObject owner) => Select(owner.Components);

    public void Add(params IEnumerable<HostObject> models) => _models.AddRange(models);

    public void AddComponents(SceneObject owner) => Add(owner.Components);

    public void Clear() => _models.Clear();

    public void Finish() => OnUpdated?.Invoke(Models);
}
