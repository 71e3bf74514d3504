namespace Vehicles;

/// <summary>A small wheel far behind a car, which keeps it from rearing up at a launch.</summary>
public sealed class WheelieBar : VehicleAttachment, IDebugDrawing
{
    private const float WheelMass = 20f;
    private const float WheelRadius = 0.2f;
    private const float SpringFrequency = 100f;
    private const float SpringDamping = 0.2f;

    public SceneObject wheelPoint = null!;

    /// <summary>Where the bar is mounted.</summary>
    public SceneObject? axis;

    private AxleJoint? wheelJoint;

    public void DrawDebug(DebugLines lines) => lines.Sphere(wheelPoint.Position, WheelRadius);

    protected override void OnStart()
    {
        if (ParentBody?.Object is not { } root)
            return;

        wheelPoint.Add(new DiscCollider { Radius = WheelRadius });
        wheelJoint = root.Add(new AxleJoint
        {
            Connected = wheelPoint.Add(new Body { Mass = WheelMass }),
            Anchor = root.PointToLocal(wheelPoint.Position).XY,
            Frequency = SpringFrequency,
            Damping = SpringDamping,
        });
    }

    protected override void OnDestroy() => wheelJoint?.Remove();
}
