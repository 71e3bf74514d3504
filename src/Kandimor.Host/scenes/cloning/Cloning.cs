namespace Kandimor.Host.Scenes;

/// <summary>
/// Copies trees, inert or live. A component's public and internal fields and settable auto-properties are its settings and
/// are copied; its private fields start fresh.
/// </summary>
public static class Cloning
{
    extension(SceneObject source)
    {
        /// <summary>An inert copy, to be adjusted before it is spawned or built into another tree.</summary>
        public SceneObject Clone() => CloneTree(source, new CloneMap());

        /// <summary>A copy with the same local pose, under the parent or else in the active scene.</summary>
        public SceneObject Instantiate(SceneObject? parent = null) => source.Clone().Spawn(parent);

        /// <summary>A copy that already has the given world pose when its components are created.</summary>
        public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
        {
            var clone = source.Clone();
            clone.LocalPosition = parent?.PointToLocal(position) ?? position;
            clone.LocalRotation = parent?.RotationToLocal(rotation) ?? rotation;
            return clone.Spawn(parent);
        }
    }

    /// <summary>Instantiates the component's object and returns the component's counterpart on it.</summary>
    public static T InstantiateCopy<T>(this T source, SceneObject? parent = null)
        where T : Component
    {
        var map = new CloneMap();
        CloneTree(source.Object, map).Spawn(parent);
        return (T)map.Copy(source)!;
    }

    private static SceneObject CloneTree(SceneObject source, CloneMap map)
    {
        Lifecycle.Validate(source);
        var clone = source.CloneBlank(map);
        map.CopySettings();
        return clone;
    }
}
