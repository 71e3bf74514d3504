using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Layouts;

namespace Kandimor.Server.Rooms;

/// <summary>What all rooms of a type share.</summary>
/// <param name="Layout">Null for a place without vehicles.</param>
/// <param name="BuildReach">Metres to either side within which a player is shown items in full.</param>
/// <param name="SightReach">Metres to either side within which a player is shown placeholders.</param>
internal sealed record RoomKind(RoomTypes Type, int MaxPlayers, RoomLayout? Layout, float BuildReach, float SightReach)
{
    /// <summary>In a small place, or one whose races everybody watches, nothing is ever out of sight.</summary>
    private const float Everywhere = 5000;

    public static RoomKind Lobby { get; } = new(RoomTypes.Lobby, 20, null, Everywhere, Everywhere);

    public static RoomKind Freeway { get; } = new(RoomTypes.OpenWorld, 40, RoomLayouts.Freeway, 80, 240);

    public static RoomKind Dragway { get; } = new(RoomTypes.DragRace, 20, RoomLayouts.Dragway, Everywhere, Everywhere);

    public static RoomKind Parking { get; } = new(RoomTypes.Meeting, 20, RoomLayouts.Parking, Everywhere, Everywhere);

    /// <summary>Never more than can park.</summary>
    public int Capacity => Math.Min(MaxPlayers, Layout?.Slots.Count ?? int.MaxValue);

    public static RoomKind? Of(RoomTypes type) => Array.Find([Lobby, Freeway, Dragway, Parking], kind => kind.Type == type);
}
