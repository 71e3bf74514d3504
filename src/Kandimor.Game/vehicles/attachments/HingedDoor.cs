namespace Vehicles;

/// <summary>A rear door that hangs from its object's origin and swings open when the vehicle pulls away.</summary>
public sealed class HingedDoor : VehicleAttachment
{
    private static readonly (float, float) Swing = (0f, -90f);
    private static readonly Vector2 FirstPush = new(-20f, 0f);

    public Collider collider = null!;

    protected override void OnStart()
    {
        var vehicle = ParentBody;
        collider.Enabled = vehicle is not null;
        if (vehicle is null)
            return;

        Object.Add<Body>().AddForce(FirstPush);
        Object.Add(new PivotJoint { Connected = vehicle, Limits = Swing });
    }
}
