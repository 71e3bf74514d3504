namespace Vorlanix.Vehicles;

/// <summary>The automatic transmission: it owns the gear and the clutch.</summary>
[RunOrder(PowertrainOrder.ControlUnits)]
public sealed partial class TCU : Component
{
    /// <summary>Below this many km/h the clutch may open; above it, road speed helps to close it.</summary>
    private const float CrawlSpeed = 10;

    /// <summary>The km/h beyond a crawl that close the clutch by themselves.</summary>
    private const float ClosingSpeed = 20;

    private const float StallShareOfIdle = 0.8f;
    private const float BitingPoint = 0.5f;

    internal Clutch _clutch = null!;
    internal Gearbox _gearbox = null!;

    /// <summary>The seconds of an upshift, and the least between two shifts.</summary>
    internal float _shiftTime = 0.5f;

    /// <summary>Where to shift down (x) and up (y), as fractions of the way from idle to the rev cut.</summary>
    internal Vector2 _driveShiftMap = new(0.2f, 0.5f);

    internal Vector2 _sportShiftMap = new(0.5f, 0.95f);

    private List<IWheel> _wheels = [];
    private ECU _ecu = null!;
    private ClutchStates _clutchState;
    private StateBase _state;

    public TCU() => _state = new InPark(this);

    public enum States
    {
        Park,
        Reverse,
        Neutral,
        Drive,
        Sport,
    }

    public enum ClutchStates
    {
        Decoupled,
        Coupling,
        Coupled,
    }

    /// <summary>During a shift, the state that follows it.</summary>
    public States CurrentState => _state.State;

    public string StateName => _state.Name;

    public int CurrentGear => Gearbox.CurrentGear;

    public Body Rigidbody => _ecu.Rigidbody;

    /// <summary>The one that the clutch feeds, also after a swap.</summary>
    private Gearbox Gearbox => _clutch.Output as Gearbox ?? _gearbox;

    /// <summary>How far a launching clutch is closed, at a speed in km/h.</summary>
    public static float LaunchEngagement(float speed, float rpm, float idleRpm, float maxRpm)
    {
        var middle = (maxRpm + idleRpm) / 2;
        return Maths.Clamp01(BitingPoint + MathF.Max(speed - CrawlSpeed, 0) / ClosingSpeed + (rpm - middle) / (maxRpm - middle));
    }

    public void Park()
    {
        if (_state is not InPark)
            _state.SwitchState(new InPark(this));
    }

    public void Reverse()
    {
        if (_state is not InReverse)
            _state.SwitchState(new InReverse(this));
    }

    /// <summary>The selector has no neutral position, so the request is ignored.</summary>
    public void Neutral()
    {
    }

    public void Drive()
    {
        if (_state is not InDrive)
            _state.SwitchState(new InDrive(this));
    }

    public void Sport()
    {
        if (_state is not InSport)
            _state.SwitchState(new InSport(this));
    }

    public void NextGear() => (_state as InDrive)?.NextGear();

    public void PrevGear() => (_state as InDrive)?.PrevGear();

    protected override void OnCreate() => (_ecu, _wheels) = (Get<ECU>(), FindAllBelow<IWheel>());

    protected override void OnPhysicsStep()
    {
        if (_state is InReverse or InDrive)
            ControlLaunch();
        _state.Update();
    }

    private void ControlLaunch()
    {
        var speed = Rigidbody.ForwardKmh;
        if (speed < CrawlSpeed && _ecu.Rpm < StallShareOfIdle * _ecu.IdleRpm)
            _clutchState = ClutchStates.Decoupled;

        (_clutch.Coppled, _clutchState) = _clutchState switch
        {
            ClutchStates.Decoupled => (0, _ecu.Rpm > RpmAt(0.5f) ? ClutchStates.Coupling : ClutchStates.Decoupled),
            ClutchStates.Coupling when LaunchEngagement(speed, _ecu.Rpm, _ecu.IdleRpm, _ecu.MaxRpm) is var part and < 1 =>
                (part, ClutchStates.Coupling),
            _ => (1f, ClutchStates.Coupled),
        };
    }

    /// <summary>The engine speed a fraction of the way from idle to the rev cut.</summary>
    private float RpmAt(float fraction) => _ecu.IdleRpm + fraction * (_ecu.MaxRpm - _ecu.IdleRpm);
}
