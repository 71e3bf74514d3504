namespace Vorlanix.Customization.UI;

/// <summary>Shows the one object that belongs to the selected area.</summary>
public sealed class VisualizationController : Component
{
    internal Dictionary<TagAsset, SceneObject> _objects = [];

    public void SetActive(string? name)
    {
        foreach (var (tag, visual) in _objects)
            visual.Active = tag.AssetName == name;
    }

    protected override void OnStart() => SetActive(null);
}
