namespace Kandimor.NetworkV2.Common;

/// <summary>The names and limits on which client and room server agree.</summary>
public static class RoomProtocol
{
    /// <summary>Raise it with every change that an older client would not understand.</summary>
    public const string Version = "1.0";

    /// <summary>The value of <see cref="ParameterCodes.Parent"/> for an item that has none.</summary>
    public const string NoParent = "null";

    public const int MaxVehicles = 3;
    public const int LongestRoomName = 24;
    public const int ShortestPassword = 3;
    public const int LongestPassword = 32;
    public const int LongestChatLine = 200;

    /// <summary>The bytes of one packet of streamed audio.</summary>
    public const int LongestAudioPacket = 1028;

    /// <summary>The standing room of type <see cref="RoomTypes.OpenWorld"/>.</summary>
    public const string FreewayRoom = "Freeway";

    /// <summary>The standing room of type <see cref="RoomTypes.DragRace"/>.</summary>
    public const string DragwayRoom = "Dragway";

    /// <summary>The standing room of type <see cref="RoomTypes.Meeting"/>.</summary>
    public const string ParkingRoom = "Parking";

    /// <summary>Where the web API lies below the backend's address.</summary>
    public const string WebApiPath = "prod/";
}
