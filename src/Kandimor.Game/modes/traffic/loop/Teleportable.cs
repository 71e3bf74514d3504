namespace Vorlanix.Vehicles;

/// <summary>
/// Something that the <see cref="TeleportManager"/> keeps on the road. A jump changes positions and nothing else.
/// </summary>
public abstract class Teleportable : Component
{
    public Vector3 Position => Object.Position;

    public abstract void Teleport(Vector3 delta);

    protected override void OnEnable() => TeleportManager.Teleportables.Add(this);

    protected override void OnDisable() => TeleportManager.Teleportables.Remove(this);
}
