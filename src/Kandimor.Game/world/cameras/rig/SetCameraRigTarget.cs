namespace Game.Cameras;

/// <summary>Lets an event point the virtual camera on its object at something.</summary>
public sealed class SetCameraRigTarget : Component
{
    public void SetTarget(SceneObject? target)
    {
        if (!target.IsAlive())
            return;

        var camera = Get<VirtualCamera>();
        camera.Follow = camera.LookAt = target;
    }
}
