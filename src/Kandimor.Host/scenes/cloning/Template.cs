namespace Kandimor.Host.Scenes;

/// <summary>An inert tree, built on first use, of which any number of copies can be made.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    public Template(SceneObject root)
        : this(() => root)
    {
    }

    /// <summary>The tree itself, for reading its settings. Changing it changes every later copy.</summary>
    public SceneObject Root => field ??= Build();

    /// <summary>An inert copy, to be adjusted before it is spawned or built into another tree.</summary>
    public SceneObject Clone() => Root.Clone();

    /// <summary>A copy under the parent, or else in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Root.Instantiate(parent);

    /// <summary>A copy that already has the given world pose when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Instantiate(position, rotation, parent);

    private SceneObject Build()
    {
        var root = build();
        Lifecycle.Validate(root);
        return root;
    }
}
