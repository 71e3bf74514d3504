/// <summary>Tells its renderer's shader where a cutting plane lies in the world.</summary>
public sealed class ClippingMaskController : Component
{
    /// <summary>A point of the plane, in the object's own space.</summary>
    public Vector3 offset;

    /// <summary>The Euler angles, in degrees, that turn the object's up into the plane's normal.</summary>
    public Vector3 dir;

    /// <summary>How far the plane is moved along its normal.</summary>
    public float value;

    private Renderer? m_renderer;

    protected override void OnFrame()
    {
        var properties = (m_renderer ??= Get<Renderer>()).Properties;
        properties["_ClippingCentre"] = new Vector4(Object.PointToWorld(offset), 0);
        properties["_Plane"] = new Vector4(Object.DirectionToWorld(Vector3.UnitY.RotatedBy(Rotations.FromEuler(dir))), 0);
        properties["_offset"] = value;
    }
}
