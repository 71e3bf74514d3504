namespace Kandimor.Host.Rendering;

/// <summary>Sorts everything drawn on and under its object as one thing, so that nothing else comes between its parts.</summary>
public sealed class SortGroup : Component
{
    public string SortingLayer { get; set; } = DrawLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>The enabled group on the object or on its nearest ancestor that has one.</summary>
    public static SortGroup? Around(SceneObject? start)
    {
        for (var current = start; current is not null; current = current.Parent)
        {
            if (current.Find<SortGroup>() is { Enabled: true } group)
                return group;
        }

        return null;
    }
}
