namespace Game.Cameras;

internal static class CameraOrder
{
    /// <summary>The run order of whatever is placed by the camera, which would otherwise trail it by a frame.</summary>
    public const int AfterCameras = 2000;
}
