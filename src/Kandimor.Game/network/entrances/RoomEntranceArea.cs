using Game.Cameras;
using Kandimor.NetworkV2.Common;
using UI;

namespace Others;

/// <summary>Shows the way to another room while what the camera follows is near.</summary>
public sealed class RoomEntranceArea : Component
{
    /// <summary>Its width along the road.</summary>
    public const float AREA_SIZE = 200;

    public RoomTypes roomType;
    public string roomName = "";

    internal CameraFollow? camera;
    internal UIRoomEntrance ui = null!;

    public bool insideArea { get; private set; }

    protected override void OnFrame()
    {
        camera = camera.OrNull() ?? SceneCamera.Main?.Find<CameraFollow>();
        insideArea = camera?.Target is { } target && MathF.Abs(target.Position.X - Object.Position.X) < AREA_SIZE / 2;
        (ui.roomName, ui.roomType) = (roomName, roomType);
        ui.Object.Active = insideArea;
    }
}
