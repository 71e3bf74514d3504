namespace Kandimor.NetworkV2.Client;

/// <summary>Keeps its object as far down the strip as the room's track is long.</summary>
public sealed class FinishLine : Component
{
    protected override void OnFrame()
    {
        if (DragRoomManager.Singleton is { } room && Object.Position.X != room.TrackLength)
            Object.Position = Object.Position with { X = room.TrackLength };
    }
}
