namespace Vorlanix.Vehicles;

/// <summary>Makes the virtual camera on its object jump together with what it follows.</summary>
public sealed class TeleportableCameraRig : Teleportable
{
    /// <summary>When off, the camera jumps only when it is teleported itself.</summary>
    internal bool _teleportWithFollow = true;

    private VirtualCamera _virtualCamera = null!;

    public override void Teleport(Vector3 delta)
    {
        if (!_teleportWithFollow && _virtualCamera.Follow is { } target)
            _virtualCamera.TargetJumped(target, delta);
    }

    public void OnTeleported(Teleportable teleportable, Vector3 delta)
    {
        if (_teleportWithFollow && teleportable.Object == _virtualCamera.Follow)
            _virtualCamera.TargetJumped(teleportable.Object, delta);
    }

    protected override void OnCreate() => _virtualCamera = Get<VirtualCamera>();

    protected override void OnEnable() => TeleportManager.OnTeleported += OnTeleported;

    protected override void OnDisable() => TeleportManager.OnTeleported -= OnTeleported;
}
