namespace Vorlanix.Utilities;

/// <summary>The steps that the loaders' routines share.</summary>
internal static class SceneSteps
{
    public static List<LoadedScene> Loaded() => [.. SceneDirector.OpenScenes.Where(scene => scene.IsLoaded)];

    /// <summary>Unloads the loaded scenes that are not kept, one at a time.</summary>
    public static IEnumerator<Wait> UnloadAllBut(int[] kept)
    {
        foreach (var scene in Loaded().Where(scene => !kept.Contains(scene.BuildIndex)))
            yield return Wait.For(SceneDirector.Unload(scene));
    }

    /// <summary>Adds a scene to the loaded ones; a negative index is skipped.</summary>
    public static IEnumerator<Wait> Add(int buildIndex)
    {
        if (buildIndex >= 0)
            yield return Wait.For(SceneDirector.Load(buildIndex, LoadMode.Additive));
    }

    /// <summary>Waits for what is left of a delay that began at the given time.</summary>
    public static Wait RestOf(float delay, float since) => Wait.Seconds(Math.Max(0, delay - (Clock.Now - since)));
}
