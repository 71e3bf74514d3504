namespace Game.Cameras;

/// <summary>Keeps its object at an offset from the main camera on the chosen axes, after the camera has moved.</summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class CameraOffset : Component
{
    internal Vector3 _offset = new(0, 0, -10);
    internal bool _followX = true;
    internal bool _followY = true;
    internal bool _followZ;

    /// <summary>Keeps the offset that the object has now.</summary>
    public void SetOffset()
    {
        if (SceneCamera.Main is not { } camera)
            return;

        _offset = Object.Position - camera.Object.Position;
        Log.Info($"Offset set to: {_offset}");
    }

    protected override void OnEndOfFrame()
    {
        if (SceneCamera.Main is not { } camera)
            return;

        var (own, goal) = (Object.Position, camera.Object.Position + _offset);
        Object.Position = new Vector3(_followX ? goal.X : own.X, _followY ? goal.Y : own.Y, _followZ ? goal.Z : own.Z);
    }
}
