namespace Vorlanix.Utilities;

/// <summary>Replaces the loaded scenes with one, on demand or after a delay, and can prepare it ahead.</summary>
public sealed class SingleSceneLoader : SceneLoader
{
    private const string NoTarget = "Target Scene is not set.";

    /// <summary>Seconds from the start until the scene is prepared; 0 prepares nothing.</summary>
    internal float _preLoadDelay;

    /// <summary>Seconds from the start until it loads by itself; with 0 it waits to be told.</summary>
    internal float _activationDelay;
    internal SceneField _targetScene = new();

    private SceneOperation? _operation;

    public SceneField TargetScene
    {
        get => _targetScene;
        set => _targetScene = value;
    }

    protected override void LoadImplementation()
    {
        if (!_targetScene.IsSet)
        {
            Log.Error(NoTarget);
            EndLoad();
            return;
        }

        // A scene prepared for an earlier target stays held, and goes with the scenes that this load replaces.
        if (_operation?.Scene.BuildIndex != _targetScene.BuildIndex)
            _operation = SceneDirector.Load(_targetScene.BuildIndex);
        _operation.AllowActivation = true;
        _operation.Completed += OnLoaded;
    }

    protected override void OnStart()
    {
        if (!_targetScene.IsSet)
            Log.Info(NoTarget);
        else if (_preLoadDelay > 0 || _activationDelay > 0)
            StartRoutine(LoadByItself());
    }

    private IEnumerator<Wait> LoadByItself()
    {
        var startTime = Clock.Now;
        if (_preLoadDelay > 0)
        {
            yield return Wait.Seconds(_preLoadDelay);
            if (_operation is not null)
                yield break;

            _operation = SceneDirector.Load(_targetScene.BuildIndex);
            _operation.AllowActivation = false;
        }

        if (_activationDelay > 0)
        {
            yield return SceneSteps.RestOf(_activationDelay, startTime);
            Load();
        }
    }

    private void OnLoaded()
    {
        _operation = null;
        LoadFinished();
    }
}
