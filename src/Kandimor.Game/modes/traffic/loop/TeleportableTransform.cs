namespace Vorlanix.Vehicles;

/// <summary>Jumps along its object's own axes.</summary>
public sealed class TeleportableTransform : Teleportable
{
    public override void Teleport(Vector3 delta) => Object.Position += Object.DirectionToWorld(delta);
}
