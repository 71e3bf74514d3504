namespace Game.Vehicles;

// Where the axles sit: ride height, and the small shifts that steering and swing arms cause.
public sealed partial class WheelsBehavior
{
    /// <summary>Metres a second.</summary>
    private const float RideHeightSpeed = 0.1f;

    /// <summary>How far full steering moves the front axle back, in metres.</summary>
    private const float SteeringShift = 0.05f;

    /// <summary>From a swing arm's pivot to its axle at rest.</summary>
    private static readonly Vector2 RestingArm = new(-0.3f, -0.05f);

    internal WiredEvent<(float Ratio, int Wheel)> _heightChanged = new();
    internal bool _adjustableHeight;

    [Transient] public Action<bool>? HasAdjustableHeightChanged;

    /// <summary>The furthest the body can be lowered, in metres.</summary>
    public float maxHeightChange = 0.11f;

    /// <summary>1 while the body sinks, -1 while it rises, else 0.</summary>
    public float AdjustingSuspension { get; private set; }

    /// <summary>Raised with the ratio and the wheel's index whenever a height is set.</summary>
    public WiredEvent<(float Ratio, int Wheel)> HeightChanged => _heightChanged;

    public bool AdjustableHeight
    {
        get => _adjustableHeight;
        set
        {
            _adjustableHeight = value;
            HasAdjustableHeightChanged?.Invoke(value);
        }
    }

    /// <summary>Sets a wheel's ride height: 1 is stock and 0 fully lowered.</summary>
    public void SetSuspensionHeight(float ratio, int wheel, bool teleportWheel)
    {
        if (!AdjustableHeight)
            return;

        Initialize();
        var settings = _wheels[wheel];
        settings.loweredAnchor = settings.originalAnchor.Y + (1f - Maths.Clamp01(ratio)) * maxHeightChange;
        if (teleportWheel || !physicsEnabled)
            settings.Wheel.LocalPosition = settings.Wheel.LocalPosition with { Y = settings.loweredAnchor };
        _heightChanged.Invoke((Maths.Clamp01(ratio), wheel));
    }

    /// <summary>How far a wheel has come, the other way round: 0 is stock and 1 fully lowered.</summary>
    public float GetSuspensionHeight(int wheel)
    {
        Initialize();
        var settings = _wheels[wheel];
        return physicsEnabled && settings.joint is { } joint
            ? (joint.Anchor.Y - settings.originalAnchor.Y) / maxHeightChange
            : 0f;
    }

    /// <summary>How far forward a swing arm pulls its axle when the wheel is so far above its rest.</summary>
    private static float SwingArmShift(float lift)
    {
        var arm = RestingArm + new Vector2(0f, lift);
        var cosine = Vector2.Dot(Vector2.Normalize(arm), Vector2.Normalize(RestingArm));
        return (1f - MathF.Min(cosine, 1f)) * RestingArm.Length();
    }

    private void MoveTowardsRideHeight(WheelSettings wheel)
    {
        if (wheel.joint is not { } joint || joint.Anchor.Y == wheel.loweredAnchor)
            return;

        AdjustingSuspension = wheel.loweredAnchor > joint.Anchor.Y ? 1f : -1f;
        var height = Maths.MoveTowards(joint.Anchor.Y, wheel.loweredAnchor, RideHeightSpeed * Clock.Step);
        joint.Anchor = joint.Anchor with { Y = height };
    }

    private void FollowLinkages()
    {
        foreach (var wheel in _wheels)
        {
            if (wheel.suspensionType == WheelSettings.SuspensionTypes.TorsionBeam)
                ShiftAxle(wheel, SwingArmShift(wheel.Wheel.LocalPosition.Y - wheel.originalAnchor.Y));
            else if (wheel == _wheels[0] && vehicle is { } steered)
                ShiftAxle(wheel, -SteeringShift * steered.Steering);
        }
    }

    private static void ShiftAxle(WheelSettings wheel, float shift) =>
        wheel.joint?.Anchor = wheel.joint.Anchor with { X = wheel.originalAnchor.X + shift };
}
