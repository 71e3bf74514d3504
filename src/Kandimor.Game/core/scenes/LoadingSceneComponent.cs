namespace Vorlanix.Utilities;

/// <summary>Finishes a <see cref="LoadScene"/>'s load: unloads whatever is not kept, then adds the target.</summary>
public sealed class LoadingSceneComponent : Component
{
    public int buildIndex = -1;
    public int[] keepScenes = [];
    public LoadMode mode;

    /// <summary>A loading scene to add before the target and leave loaded; negative for none.</summary>
    public int loadFirst = -1;

    protected override void OnCreate() => LoadScene.InProgress = true;

    protected override void OnStart() => StartRoutine(Run());

    protected override void OnDestroy() => LoadScene.InProgress = false;

    private IEnumerator<Wait> Run()
    {
        Object.MakePersistent();
        yield return Wait.NextFrame;
        yield return Wait.For(SceneSteps.UnloadAllBut(keepScenes));
        yield return Wait.For(SceneSteps.Add(loadFirst));
        yield return Wait.For(SceneSteps.Add(buildIndex));
        Object.Destroy();
    }
}
