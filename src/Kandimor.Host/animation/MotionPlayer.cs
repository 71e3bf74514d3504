namespace Kandimor.Host.Animation;

/// <summary>
/// The animator: moves the objects below it through the states of a graph, steered by named numbers and flags. It runs after
/// the frame's callbacks and routines, and starts over from the first state whenever it is enabled.
/// </summary>
[RunOrder(BeforeAllOthers)]
public sealed class MotionPlayer : Component
{
    private const int BeforeAllOthers = -100_000;

    private readonly Dictionary<string, float> _parameters = [];
    private MotionBinding[]? _bindings;
    private MotionState? _state;
    private float _fadeLeft;

    /// <summary>Another graph takes over from its first state at once while the player is on, or when it is next enabled.</summary>
    public MotionGraph Graph
    {
        get;
        set
        {
            field = value;
            _bindings = null;
            if (IsLive)
                OnEnable();
        }
    } = null!;

    /// <summary>The clip that is playing; null while the player is off.</summary>
    public MotionClip? Clip => _state?.Clip;

    /// <summary>How many times the clip has run through; it keeps counting past 1.</summary>
    public float Progress { get; private set; }

    public bool HasFinished => Progress >= 1;

    public void Set(string name, float value) => _parameters[name] = value;

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>0 until it is set.</summary>
    public float Number(string name) => _parameters.GetValueOrDefault(name);

    public bool Flag(string name) => Number(name) != 0;

    /// <summary>Goes to a state, at a fraction of its clip. Does nothing while the player is off.</summary>
    public void Play(string stateName, float progress = 0)
    {
        if (Graph.Find(stateName) is not { } state)
            Log.Warning($"{this} has no state \"{stateName}\".");
        else if (IsLive)
            Enter(state, float.IsFinite(progress) ? progress : 0, state.FadeIn);
    }

    protected override void OnEnable()
    {
        _bindings ??= Bind();
        Enter(Graph.States[0], 0, fade: 0);
        Show(Graph.States[0]);
    }

    protected override void OnDisable() => _state = null;

    protected override void OnEndOfFrame()
    {
        TakeExit(_state!);
        var state = _state!;
        Progress += Clock.Delta * (state.Pace?.Invoke(this) ?? 1) / state.Clip.Seconds;
        _fadeLeft -= Clock.Delta;
        Show(state);
    }

    private void TakeExit(MotionState state)
    {
        foreach (var (next, isDue) in state.Exits)
        {
            if (!isDue(this))
                continue;

            Play(next);
            return;
        }
    }

    private void Enter(MotionState state, float progress, float fade)
    {
        (_state, Progress, _fadeLeft) = (state, progress, fade);
        foreach (var binding in _bindings!)
            binding.Begin(state.Clip);
    }

    private void Show(MotionState state)
    {
        var time = state.Clip.Wrap(Progress);
        var weight = _fadeLeft > 0 ? Maths.SmoothStep(1, 0, _fadeLeft / state.FadeIn) : 1;
        foreach (var binding in _bindings!)
            binding.Show(time, weight);
    }

    private MotionBinding[] Bind()
    {
        var bindings = new Dictionary<(SceneObject, MotionChannel), MotionBinding>();
        foreach (var clip in Graph.States.Select(state => state.Clip))
        {
            foreach (var track in clip.Tracks)
            {
                if (track.TargetBelow(Object) is not { } target)
                    continue;

                bindings.TryAdd((target, track.Channel), new MotionBinding(target, track.Channel));
                bindings[(target, track.Channel)].Curves[clip] = track.Curve;
            }
        }

        return [.. bindings.Values];
    }
}
