using Game.Vehicles;
using Vorlanix.Kandimor.Characters;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A racer of an offline race, the player or the computer: it builds its vehicle, stages it and times its run.</summary>
public sealed partial class OfflineRacerSetup : VehicleSetup
{
    internal SharedVariable<float>? _progress;
    internal VehicleInstancer _instancer = null!;
    internal CharacterInstancer? _charInstancer;
    internal StatsInfo _stats = null!;

    /// <summary>Carries the vehicle, once it is placed.</summary>
    internal WiredEvent<SceneObject> _onSetup = new();
    internal WiredEvent _onReady = new();

    /// <summary>Carries the length of the countdown.</summary>
    internal WiredEvent<float> _onStaging = new();
    internal WiredEvent _onRacing = new();
    internal WiredEvent _onFalseStart = new();
    internal WiredEvent _onFinished = new();
    internal WiredEvent _onWinner = new();

    private LandVehicleBehavior _vehBehaviour = null!;
    private State? _state;
    private float _trackLength;

    public override StatsInfo Stats => _stats;

    public override WiredEvent OnReady => _onReady;

    public override void Setup(TrackSettings track, float trackLength)
    {
        _trackLength = trackLength;
        Enter(new Preparing(this, track));
    }

    public override void Stage(float countdown)
    {
        if (_state is Waiting)
            Enter(new Staging(this, countdown));
    }

    /// <summary>Counts only once, and only from the start of the countdown.</summary>
    public void Launch() => (_state as ILaunch)?.Launch();

    public override void Winner() => _onWinner.Invoke();

    protected override void OnFrame() => _state?.Update();

    protected override void OnDestroy() => _progress?.Value = 0;

    /// <summary>The state is current before it begins, since beginning may already lead on to the next.</summary>
    private void Enter(State state) => (_state = state).Begin();
}
