using System.Globalization;

namespace Game.Vehicles;

// Gears, their ratios and the phases of a shift.
public abstract partial class LandVehicleBehavior
{
    public const int Reverse = -1;
    public const int Neutral = 0;

    protected const int NotShifting = 0;
    private const int ShiftingDown = -1;
    private const int ShiftingUp = 1;
    private const int ShiftCompleting = 2;

    private const int DefaultGearCount = 4;
    private const float UpshiftEngageTime = 0.1f;
    private const float UpshiftDuration = 0.2f;

    /// <summary>How far below the rev limit the blip of a downshift ends, rpm.</summary>
    private const float BlipMargin = 500f;

    /// <summary>0 no shift, 1 shifting up, -1 shifting down, 2 completing.</summary>
    public int shiftingGear;

    private int _gear;
    private int newGear;
    private float gearShiftStartTime;
    private float[]? _customRelations;

    /// <summary>-1 reverse, 0 neutral, then the forward gears.</summary>
    public int Gear
    {
        get => _gear;
        set
        {
            _gear = value;
            _inReverse.Invoke(value == Reverse);
        }
    }

    public int GearCount => transmission?.GearCount ?? DefaultGearCount;

    public int TopGear => GearCount;

    /// <summary>For each forward gear, the fraction by which the player has changed its ratio.</summary>
    public float[]? CustomGearRelations
    {
        get => _customRelations;
        set
        {
            _customRelations = value;
            OnCustomRelationsChanged.Invoke(value);
        }
    }

    /// <summary>Begins a shift with the throttle cut.</summary>
    public virtual void GearUp()
    {
        if (Gear < transmission?.GearCount)
            BeginShift(Gear + 1, ShiftingUp);
    }

    /// <summary>Begins a rev-matched shift, unless the lower gear would over-rev the engine.</summary>
    public virtual void GearDown()
    {
        if (Gear >= Neutral && Wheels.GetMotorWheelsRpm() * GetMotor2WheelsRelation(Gear - 1) < MaxEngineRpm)
            BeginShift(Gear - 1, ShiftingDown);
    }

    /// <summary>Engages a gear at once.</summary>
    public virtual void ShiftGear(int newGear)
    {
        if (transmission is null || newGear < Reverse || newGear > GearCount || newGear == this.newGear)
            return;
        this.newGear = newGear;
        Gear = newGear;
        gearShiftStartTime = Clock.Now;
    }

    public virtual string GetGearString() => Gear switch
    {
        Reverse => "R",
        Neutral => "N",
        _ => Gear.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>A gear's ratio, negative in reverse; <paramref name="original"/> leaves out the player's change.</summary>
    public float GetGearRelation(int gear, bool original)
    {
        if (gear == Neutral)
            return 0f;
        if (transmission is null)
            return GearCount - gear + 1;

        var forwardGear = Math.Abs(gear);
        var ratio = Math.Sign(gear) * transmission.GetGearRelation(forwardGear);
        if (original || _customRelations is null || forwardGear > _customRelations.Length)
            return ratio;
        return ratio * (1f + Math.Clamp(_customRelations[forwardGear - 1], -customGearRelationsLimit, customGearRelationsLimit));
    }

    /// <summary>Turns of the engine for one turn of the wheels.</summary>
    public float GetMotor2WheelsRelation(int gear) =>
        transmission is null ? 0f : GetGearRelation(gear, original: false) * transmission.differencial;

    public float GetMotor2WheelsRelation() => GetMotor2WheelsRelation(Gear);

    /// <summary>km/h at the rev limit; infinite in neutral.</summary>
    public float GetGearTopSpeed(int gear)
    {
        var turnsPerSecond = MaxEngineRpm / MathF.Abs(GetMotor2WheelsRelation(gear)) / 60f;
        return float.IsInfinity(turnsPerSecond)
            ? float.PositiveInfinity
            : turnsPerSecond * Wheels.GetMotorWheelsCircumference() * Units.KmhPerMetrePerSecond;
    }

    private void BeginShift(int gear, int phase)
    {
        newGear = gear;
        shiftingGear = phase;
        gearShiftStartTime = Clock.Now;
    }

    /// <summary>A gearbox with fewer gears may have been fitted since the last step.</summary>
    private void KeepGearWithinGearbox()
    {
        newGear = Math.Min(newGear, GearCount);
        if (Gear > GearCount)
            Gear = GearCount;
    }

    /// <summary>Sets the throttle for the phase of the shift, and tells whether the clutch may engage.</summary>
    private bool UpdateShiftPhase(float drivenRpm)
    {
        if (shiftingGear == NotShifting)
        {
            realTpsRatio = TpsRatio;
            return true;
        }

        if (shiftingGear > NotShifting)
            return UpdateUpshift();

        UpdateDownshift(drivenRpm);
        return false;
    }

    private bool UpdateUpshift()
    {
        realTpsRatio = 0f;
        var elapsed = Clock.Now - gearShiftStartTime;
        if (elapsed <= UpshiftEngageTime)
            return false;

        if (elapsed > UpshiftDuration)
            shiftingGear = ShiftCompleting;
        else
            Gear = newGear;
        return true;
    }

    private void UpdateDownshift(float drivenRpm)
    {
        realTpsRatio = 1f;
        if (EngineRpm < MathF.Min(drivenRpm, MaxEngineRpm - BlipMargin))
            return;

        Gear = newGear;
        shiftingGear = ShiftCompleting;
        realTpsRatio = TpsRatio;
    }
}
