namespace Vorlanix.Kandimor.Characters;

public sealed partial class CharBehaviour
{
    private const float BodyMass = 60;
    private const float BodyRadius = 0.25f;
    private const float BodyHeight = 1.72f;
    private const float PushesPerStep = 5;
    private const float DampingPerSecond = 20;
    private const float TurningThreshold = 0.2f;
    private const float IdleAnimationSpeed = 0.5f;
    private const float SpeedSmoothingSeconds = 0.1f;

    /// <summary>Metres a second above which walking ends an emote.</summary>
    private const float EmoteCancelSpeed = 1;

    private SolidBody? m_rigidbody;
    private Vector3? lastPosition;
    private float currentMyVelocity;
    private float m_velocity;

    /// <summary>Where it wants to go. On foot y leads away from the viewer; while idle, upwards.</summary>
    [Transient]
    public Vector2 Direction { get; set; }

    public SolidBody? rigidbody => m_rigidbody.IsAlive() ? m_rigidbody : m_rigidbody = Find<SolidBody>();

    /// <summary>The speed that the figure is animated to walk at.</summary>
    [Transient]
    public float velocity
    {
        get => m_velocity;
        set => AnimatorComponent?.Set(VelocityParameter, m_velocity = value);
    }

    /// <summary>Turns the figure to the right for a heading of 0 or more, otherwise to the left.</summary>
    public void Face(float heading) => Object.LocalScale = new Vector3(Maths.Sign(heading), 1, 1);

    /// <summary>Removes the walking body; triggers stay.</summary>
    public void DestroyAllPhysics()
    {
        Find<SolidBody>()?.RemoveNow();
        foreach (var body in FindAllBelow<SolidBody>())
            body.Remove();
        foreach (var solid in FindAllBelow<Solid>().Where(solid => !solid.IsTrigger))
            solid.Remove();
    }

    protected override void OnFrame()
    {
        if (currentConfiguration is not (Configurations.OnFeet or Configurations.Idle))
            return;

        if (Direction.Length() > TurningThreshold)
            Face(MathF.Abs(Direction.X) >= MathF.Abs(Direction.Y) ? Direction.X : Direction.Y);

        if (currentConfiguration == Configurations.Idle)
            Drift();
        else if (Clock.Delta > 0)
            MeasureSpeed();
    }

    protected override void OnPhysicsStep()
    {
        if (currentConfiguration != Configurations.OnFeet || rigidbody is not { } body)
            return;

        body.AddForce(new Vector3(Direction.X, 0, Direction.Y).Direction * onFootSettings.walkingForce * PushesPerStep);
        var kept = MathF.Max(0, 1 - DampingPerSecond * Clock.Step);
        body.Velocity *= new Vector3(kept, 1, kept);
    }

    private void AddWalkingBody()
    {
        // The way it was driven is no part of its walking speed.
        (lastPosition, currentMyVelocity) = (null, 0);
        Object.Add(new SolidBody { Mass = BodyMass });
        Object.Add(new SolidCapsule
        {
            Center = new Vector3(0, BodyHeight / 2, 0),
            Radius = BodyRadius,
            Height = BodyHeight,
            Surface = onFootSettings.physicsMaterial,
        });
        Object.Active = true;
    }

    private void Drift()
    {
        velocity = MathF.Abs(Direction.X) * IdleAnimationSpeed;
        Object.Position += Object.DirectionToWorld(Direction.Direction.WithZ(0)) * onFootSettings.maxSpeed * Clock.Delta;
    }

    private void MeasureSpeed()
    {
        if (lastPosition is { } last)
        {
            var speed = Vector3.Distance(last, Object.Position) / Clock.Delta;
            velocity = currentMyVelocity = Maths.Lerp(currentMyVelocity, speed, Clock.Delta / SpeedSmoothingSeconds);
            if (currentMyVelocity > EmoteCancelSpeed)
                AnimatorComponent?.Set(CancelEmoteParameter, true);
        }

        lastPosition = Object.Position;
    }
}
