namespace Vorlanix.Utilities;

/// <summary>A setting that names a scene by its build index; a negative one means no scene.</summary>
public sealed class SceneField(int buildIndex = -1)
{
    internal int buildIndex = buildIndex;

    public int BuildIndex => buildIndex;

    public bool IsSet => buildIndex >= 0;

    public static implicit operator SceneField(int buildIndex) => new(buildIndex);

    /// <summary>The indexes of those fields that name a scene.</summary>
    public static int[] IndexesOf(IEnumerable<SceneField> scenes) =>
        [.. scenes.Where(scene => scene.IsSet).Select(scene => scene.buildIndex)];
}
