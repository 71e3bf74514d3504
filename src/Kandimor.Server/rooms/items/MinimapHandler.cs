/*
 * Sends the type and position of all items in a room with a layout, on one tick in five, to the
 * members who have an area.
 */
using System.Numerics;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Tells the members of a room with vehicles where everything in it is, however far away.</summary>
internal sealed class MinimapHandler : IRoomHandler
{
    private const int TicksBetweenUpdates = 5;

    public void OnTick(Room room)
    {
        if (room.Kind.Layout is null || !room.Every(TicksBetweenUpdates))
            return;

        // The arrays run in parallel: the same index in both means the same item.
        var dots = new ParameterMap
        {
            [ParameterCodes.ItemType] = room.Items.Values.Select(item => (byte)item.Type).ToArray(),
            [ParameterCodes.Position] = room.Items.Values.Select(item => item.WorldPosition.AsVector2()).ToArray(),
        };
        var arrived = room.Members.Where(member => member.Areas.Count > 0);
        // A lost update does no lasting harm, as the next again holds all items.
        Client.Send(arrived, new RoomEvent(EventCodes.MinimapUpdate, dots), reliable: false);
    }
}
