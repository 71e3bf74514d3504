using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>A scene's anchor for the room that the client has entered.</summary>
public class RoomManager : Component
{
    /// <summary>Written before the room's scene loads, like <see cref="roomData"/>.</summary>
    public static string roomName { get; internal set; } = "";

    public static NetworkStream? roomData { get; internal set; }
}
