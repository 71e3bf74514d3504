using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Has a say in the state of the virtual camera on its object.</summary>
public abstract class CameraExtension : Component
{
    protected VirtualCamera VirtualCamera { get; private set; } = null!;

    public abstract void AfterStage(CameraStage stage, ref CameraState state, float deltaTime);

    protected override void OnEnable() => (VirtualCamera = Get<VirtualCamera>()).Extensions.Add(this);

    protected override void OnDisable() => VirtualCamera.Extensions.Remove(this);
}
