namespace Vorlanix.Utilities;

/// <summary>Loads a scene, on demand or after a delay, optionally by way of a loading scene and keeping listed scenes.</summary>
public sealed class LoadScene : Component
{
    private const float Never = -1;

    private static bool _inProgress;

    /// <summary>Seconds from the start until the next scene is prepared; negative for never.</summary>
    internal float _preLoadDelay = Never;

    /// <summary>Seconds from the start until it loads by itself; negative for never.</summary>
    internal float _activationDelay = Never;
    internal bool _asyncLoad;
    internal SceneField _loadingScene = new();
    internal SceneField _targetScene = new();
    internal LoadMode _mode;
    internal SceneField[] _keepScenes = [];

    private SceneOperation? _operation;

    /// <summary>True while a worker is on its way to a target scene.</summary>
    public static bool InProgress
    {
        get => _inProgress;
        internal set => _inProgress = value;
    }

    public float Progress => _operation?.Progress ?? 0;

    /// <summary>Starts the load, holding an asynchronous one back until <see cref="Load"/>.</summary>
    public void PreLoad()
    {
        if (_inProgress || _operation is not null)
            return;

        LoadNextScene();
        _operation?.AllowActivation = false;
    }

    public void Load()
    {
        if (_inProgress)
            return;

        if (_operation is not null)
            _operation.AllowActivation = true;
        else
            LoadNextScene();
    }

    protected override void OnStart() => StartRoutine(LoadByItself());

    private IEnumerator<Wait> LoadByItself()
    {
        var startTime = Clock.Now;
        if (_preLoadDelay >= 0)
        {
            yield return Wait.Seconds(_preLoadDelay);
            PreLoad();
        }

        if (_activationDelay >= 0)
        {
            yield return SceneSteps.RestOf(_activationDelay, startTime);
            Load();
        }
    }

    private void LoadNextScene()
    {
        if (!_loadingScene.IsSet && !_targetScene.IsSet)
            Log.Error("Target Scene is not set.");
        else if (_asyncLoad)
            LoadAsync();
        else if (_mode == LoadMode.Additive)
            CreateWorker(_loadingScene.BuildIndex);
        else if (_loadingScene.IsSet)
            CreateLoadingSceneObj();
        else
            LoadTargetAtOnce();
    }

    private void LoadAsync()
    {
        _operation = SceneDirector.Load((_loadingScene.IsSet ? _loadingScene : _targetScene).BuildIndex, _mode);
        if (_loadingScene.IsSet)
            _operation.Completed += CreateLoadingSceneObj;
    }

    private void LoadTargetAtOnce()
    {
        SceneDirector.Load(_targetScene.BuildIndex).Completed += static () => _inProgress = false;
        _inProgress = true;
    }

    private void CreateLoadingSceneObj() => CreateWorker(loadFirst: -1);

    /// <summary>The work is done from a persistent object, since it may unload the scene that this loader is in.</summary>
    private void CreateWorker(int loadFirst) => new SceneObject("Scene Loader").With(new LoadingSceneComponent
    {
        buildIndex = _targetScene.BuildIndex,
        keepScenes = SceneField.IndexesOf(_keepScenes),
        mode = _mode,
        loadFirst = loadFirst,
    }).MakePersistent();
}
