namespace Vorlanix.Utilities;

/// <summary>Changes scenes, optionally behind a fade to black. Only one load runs at a time across all loaders.</summary>
public abstract class SceneLoader : Component
{
    private static bool _inProgress;
    private static float _progress;
    private static FadeTransition? _transition;

    /// <summary>Seconds to black, and again back; 0 loads without a fade.</summary>
    internal Reference<float> _fadeDuration = new();
    internal SharedEvent? _onLoadComplete;
    internal WiredEvent _onComplete = new();

    /// <summary>How far the current load has come, from 0 to 1.</summary>
    public static float Progress
    {
        get => _progress;
        internal set => _progress = value;
    }

    /// <summary>True while some loader of either kind is at work, when another load would be refused.</summary>
    public static bool IsBusy => _inProgress || LoadScene.InProgress;

    public WiredEvent OnComplete => _onComplete;

    public void Load()
    {
        if (_inProgress)
        {
            Log.Error("Scene load already in progress.");
            return;
        }

        (_progress, _inProgress) = (0, true);
        if (_fadeDuration.Value > 0)
        {
            _transition = new SceneObject("TMP Scene Loader").Add<FadeTransition>();
            _transition.Object.MakePersistent();
            _transition.Load(_fadeDuration.Value, BeginLoad);
        }
        else
        {
            BeginLoad();
        }
    }

    /// <summary>For a load that is not the player's choice, and so may come while another runs.</summary>
    public void LoadWhenFree()
    {
        if (IsBusy)
            StartRoutine(LoadAfterTheOther());
        else
            Load();
    }

    /// <summary>Lets the next load begin and the fade clear.</summary>
    internal static void EndLoad()
    {
        _inProgress = false;
        _transition?._loaded = true;
        _transition = null;
    }

    /// <summary>Puts the scenes in place and then calls <see cref="LoadFinished"/>.</summary>
    protected abstract void LoadImplementation();

    protected void LoadFinished()
    {
        try
        {
            _onLoadComplete?.Raise();
            _onComplete.Invoke();
        }
        finally
        {
            _progress = 1;
            EndLoad();
        }
    }

    private IEnumerator<Wait> LoadAfterTheOther()
    {
        yield return Wait.While(static () => IsBusy);
        Load();
    }

    /// <summary>A load that cannot begin must not leave the screen black for good.</summary>
    private void BeginLoad()
    {
        try
        {
            LoadImplementation();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            EndLoad();
        }
    }
}
