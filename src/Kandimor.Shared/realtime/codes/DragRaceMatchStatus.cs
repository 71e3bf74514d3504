namespace Kandimor.NetworkV2.Common;

/// <summary>How far a racer has come in a match.</summary>
public enum DragRaceMatchStatus : byte
{
    Loading = 0,
    Positioning = 1,
    Positioned = 2,
    Finished = 3,
    Continued = 4,
    Disconnected = 5,
}
