/*
 * Swaps the loaded scenes for the target set over several frames: shared scenes stay, unwanted
 * ones go, and missing ones are added one by one. The targets must be set before the first frame's
 * wait ends, as the routine reads them only then.
 */
namespace Vorlanix.Utilities;

/// <summary>
/// Carries out a <see cref="CompoundSceneLoader"/>'s load from a persistent object, as the loader may not outlive it.
/// </summary>
public sealed class SceneLoaderTask : Component
{
    public int loadingScenendex = -1;
    public int[] targetScenesIndex = [];
    public Action? onComplete;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        Object.MakePersistent();
        yield return Wait.NextFrame;

        var loaded = SceneSteps.Loaded();
        // Except also drops repeats: with 2 loaded, targets 2, 5, 5 leave just 5 to load.
        var missing = new Queue<int>(targetScenesIndex.Except(loaded.Select(scene => scene.BuildIndex)));
        // With no targets the queue is empty, so this falls through to unloading.
        if (loaded is [var only] && !targetScenesIndex.Contains(only.BuildIndex) && missing.TryDequeue(out var first))
            yield return Wait.For(SceneDirector.Load(first));
        else
            yield return Wait.For(SceneSteps.UnloadAllBut(targetScenesIndex));

        foreach (var buildIndex in missing)
            yield return Wait.For(AddAsActive(buildIndex));

        Object.Destroy();
        onComplete?.Invoke();
    }

    private static IEnumerator<Wait> AddAsActive(int buildIndex)
    {
        var operation = SceneDirector.Load(buildIndex, LoadMode.Additive);
        // Each added scene becomes active on completion, so the last one stays active.
        operation.Completed += () => SceneDirector.Active = operation.Scene;
        while (!operation.IsDone)
        {
            SceneLoader.Progress = operation.Progress;
            yield return Wait.NextFrame;
        }
    }
}
