using System.Numerics;

namespace Kandimor.Shared.Layouts;

/// <summary>The layouts of the places that serve both for practice and as online rooms. Their ground is level, at y 0.</summary>
public static class RoomLayouts
{
    /// <summary>The length of a parking slot along the road.</summary>
    public const float SlotLength = 7;

    /// <summary>How far a slot's centre lies above the ground.</summary>
    public const float SlotHeight = 0.55f;

    private const float ShoulderDepth = 6.1f;
    private const float PaddockDepth = -8.6f;
    private const float FirstLayByX = -2000;
    private const float LayBySpacing = 200;
    private const int LayBys = 21;
    private const int SlotsPerLayBy = 4;

    /// <summary>Lay-bys on the far shoulder of a long road.</summary>
    public static RoomLayout Freeway { get; } = new()
    {
        MinX = -2120,
        MaxX = 2200,
        Arrival = new Vector3(FirstLayByX + SlotLength, SlotHeight, ShoulderDepth),
        Slots = Numbered(Enumerable.Range(0, LayBys)
            .SelectMany(layBy => Row(FirstLayByX + layBy * LayBySpacing, ShoulderDepth, SlotsPerLayBy))),
    };

    /// <summary>A paddock on the near side of the approach to the strip, whose start line is at x 0.</summary>
    public static RoomLayout Dragway { get; } = new()
    {
        MinX = -120,
        MaxX = 2200,
        Arrival = new Vector3(-7, SlotHeight, PaddockDepth),
        WaitingLine = Queue(startX: -19, endX: -8, depth: -5.6f),
        Slots = Numbered(Row(-84, PaddockDepth, count: 12)),
    };

    /// <summary>Two rows to meet in.</summary>
    public static RoomLayout Parking { get; } = new()
    {
        MinX = -120,
        MaxX = 120,
        Arrival = new Vector3(0, SlotHeight, 0),
        WaitingLine = Queue(startX: -27, endX: -9, depth: -2.8f),
        Slots = Numbered([.. Row(-28, depth: 3.8f, count: 8), .. Row(-24.5f, depth: 0.5f, count: 8)]),
    };

    /// <summary>Vehicles join it a little above the ground, as they do a slot.</summary>
    private static QueueLayout Queue(float startX, float endX, float depth) =>
        new(new Vector3(startX, 2 * SlotHeight, depth), new Vector3(endX, 2 * SlotHeight, depth));

    private static IEnumerable<Vector3> Row(float firstX, float depth, int count) =>
        Enumerable.Range(0, count).Select(index => new Vector3(firstX + index * SlotLength, SlotHeight, depth));

    private static SlotLayout[] Numbered(IEnumerable<Vector3> positions) =>
        [.. positions.Select((position, index) => new SlotLayout((uint)index + 1, position))];
}
