namespace Kandimor.Host.Physics;

/// <summary>The shape of a <see cref="SolidBody"/>: always upright and of its own size, however its object is turned.</summary>
public sealed class SolidCapsule : Solid
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>Its friction brakes the body on whatever it presses against; null slides freely.</summary>
    public Surface? Surface { get; set; }

    internal override Block Block =>
        new(Object.PointToWorld(Center), Quaternion.Identity, new Vector3(Radius, Height / 2, Radius));

    /// <summary>The shortest move that takes it out of a block; zero when they don't overlap.</summary>
    internal Vector3 WayOutOf(Block block)
    {
        var (middle, reach) = (Object.PointToWorld(Center), Vector3.UnitY * MathF.Max(0, Height / 2 - Radius));
        return block.PushOut(middle - reach, middle + reach, Radius);
    }
}
