using System.Numerics;

namespace Kandimor.Shared.Layouts;

/// <summary>What a scene and the room server must agree on about a place with vehicles, in metres.</summary>
public sealed record RoomLayout
{
    /// <summary>The x at which the ground begins.</summary>
    public required float MinX { get; init; }

    /// <summary>The x at which the ground ends.</summary>
    public required float MaxX { get; init; }

    /// <summary>Where a newcomer asks for a slot.</summary>
    public required Vector3 Arrival { get; init; }

    public required IReadOnlyList<SlotLayout> Slots { get; init; }

    /// <summary>Null where players arrive already parked.</summary>
    public QueueLayout? WaitingLine { get; init; }
}
