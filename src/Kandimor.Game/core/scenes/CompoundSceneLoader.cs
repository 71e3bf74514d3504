namespace Vorlanix.Utilities;

/// <summary>Makes a set of scenes the loaded set, keeping those of them that are already there.</summary>
public sealed class CompoundSceneLoader : SceneLoader
{
    internal SceneField _loadingScene = new();
    internal SceneField[] _targetScenes = [];

    protected override void LoadImplementation() => new SceneObject("Scene Loader Task").With(new SceneLoaderTask
    {
        loadingScenendex = _loadingScene.BuildIndex,
        targetScenesIndex = SceneField.IndexesOf(_targetScenes),
        onComplete = LoadFinished,
    }).MakePersistent();
}
