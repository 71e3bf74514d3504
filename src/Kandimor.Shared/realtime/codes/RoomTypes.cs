namespace Kandimor.NetworkV2.Common;

/// <summary>The kind of place that a room is.</summary>
public enum RoomTypes : byte
{
    Main = 0,
    DragRace = 1,
    PartsStore = 2,
    Workshop = 3,
    MusicCombat = 4,
    Meeting = 5,
    Lobby = 6,
    OpenWorld = 7,
}
