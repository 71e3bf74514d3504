using System.Numerics;
using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Has a say in the state of the virtual camera on its object.</summary>
public abstract class CameraExtension : Component
{
    protected VirtualCamera VirtualCamera { get; private set; } = null!;

    public abstract void AfterStage(CameraStage stage, ref CameraState state, float deltaTime);

    /// <summary>The camera has jumped along with what it follows.</summary>
    public virtual void AfterJump(Vector3 delta)
    {
    }

    protected override void OnEnable() => (VirtualCamera = Get<VirtualCamera>()).Extensions.Add(this);

    protected override void OnDisable() => VirtualCamera.Extensions.Remove(this);
}
