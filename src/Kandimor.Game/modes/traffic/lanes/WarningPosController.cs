using Game.Cameras;

namespace Vorlanix.Vehicles;

/// <summary>Keeps a marker in the world at one place across the screen, once the camera has moved.</summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class WarningPosController : Component
{
    /// <summary>From 0, the left edge, to 1, the right.</summary>
    internal float _viewportPos = 1;

    protected override void OnEndOfFrame()
    {
        if (SceneCamera.Main is not { } camera)
            return;

        var pixel = camera.PixelRect.Min + camera.PixelRect.Size * new Vector2(_viewportPos, 0.5f);
        Object.Position = Object.Position with { X = camera.ScreenToPlane(pixel, Object.Position.Z).X };
    }
}
