namespace Managers;

/// <summary>A stand, given by two opposite corners.</summary>
public sealed class ParkingSpace
{
    public SceneObject min = null!;
    public SceneObject max = null!;

    public Vector3 Middle => (min.Position + max.Position) / 2;
}
