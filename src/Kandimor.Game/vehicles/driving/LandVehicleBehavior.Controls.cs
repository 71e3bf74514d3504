namespace Game.Vehicles;

// The key, the handbrake, the horn and the fitted parts.
public abstract partial class LandVehicleBehavior
{
    public const int KeyOff = 0;
    private const int KeyStart = 2;
    private const float CrankingRpm = 500f;
    private const float HandbrakeToggleInterval = 1f;

    private float _handBrakeToggledTime;
    private bool _honk;

    /// <summary>When the handbrake was last toggled, in scaled seconds; 0 before the first toggle.</summary>
    public float HandBrakeToggledTime => _handBrakeToggledTime;

    public bool Honk
    {
        get => _honk;
        set
        {
            _honk = value;
            _onHonk.Invoke(value);
        }
    }

    public Motor? MotorObj
    {
        get => motor;
        set
        {
            motor = value;
            OnMotorChanged.Invoke(value);
        }
    }

    public Transmission? TransmissionObj
    {
        get => transmission;
        set
        {
            transmission = value;
            OnTransmissionChanged.Invoke(value);
        }
    }

    /// <summary>Turns the key one notch; held at the last one, it starts the engine within a few steps.</summary>
    public void TurnKey() => keyState = Math.Clamp(keyState + 1, KeyOff, KeyStart);

    /// <summary>Starts the engine at once.</summary>
    public void Ignition()
    {
        if (EngineOn || motor is null)
            return;
        EngineOn = true;
        EngineRpm = CrankingRpm;
        keyState = KeyStart;
    }

    public void TurnOff()
    {
        EngineOn = false;
        keyState = KeyOff;
    }

    public virtual void ToggleHandbrake()
    {
        if (Clock.Now - _handBrakeToggledTime < HandbrakeToggleInterval)
            return;
        SecondaryBrakeRatio = SecondaryBrakeRatio > 0.5f ? 0f : 1f;
        _handBrakeToggledTime = Clock.Now;
    }

    /// <summary>Lifts off the accelerator and selects neutral.</summary>
    public virtual void ResetValues()
    {
        TpsRatio = 0f;
        ClutchRatio = 1f;
        ShiftGear(Neutral);
    }
}
