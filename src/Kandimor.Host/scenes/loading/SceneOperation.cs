namespace Kandimor.Host.Scenes;

/// <summary>A load or an unload under way. Operations take effect in order, at the start of a frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Where <see cref="Progress"/> stands while only the activation is left.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action? _prepare;
    private readonly Action _activate;
    private Action? _completed;

    internal SceneOperation(LoadedScene scene, Action? prepare, Action activate) =>
        (Scene, _prepare, _activate) = (scene, prepare, activate);

    /// <summary>Raised when the operation is done; a handler added later is called at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
                value();
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public LoadedScene Scene { get; }

    /// <summary>While false, the prepared scene is held back; later operations pass it.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal bool IsHeld => Progress > 0 && !AllowActivation;

    /// <summary>Prepares in one frame and activates in another, so that neither frame bears both costs.</summary>
    internal void Advance()
    {
        if (Progress == 0 && _prepare is not null)
        {
            Guard.Run(_prepare, static prepare => prepare());
            Progress = ReadyProgress;
            return;
        }

        _activate();
        Progress = 1;
        foreach (var handler in Delegate.EnumerateInvocationList(_completed))
            Guard.Run(handler, static call => call());
    }
}
