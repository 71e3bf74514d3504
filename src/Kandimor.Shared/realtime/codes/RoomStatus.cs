namespace Kandimor.NetworkV2.Common;

/// <summary>The state that the room list shows.</summary>
public enum RoomStatus : byte
{
    Opening = 0,
    Open = 1,
    Closing = 2,
}
