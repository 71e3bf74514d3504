using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>One stay of a player in a room. Nothing of it carries over to the next room.</summary>
internal sealed class Member(Client client, Room room)
{
    public Client Client => client;

    public Room Room => room;

    public Identity Identity => client.Identity!;

    /// <summary>Empty until its scene has loaded.</summary>
    public List<Area> Areas { get; } = [];

    /// <summary>Its own, in the order in which it added them.</summary>
    public List<Item> Items { get; } = [];

    /// <summary>The id of the parking slot that it holds.</summary>
    public uint? Slot { get; set; }

    public Item? Avatar => Items.Find(item => item.Type == ItemTypes.Character);

    public IEnumerable<Item> Vehicles => Items.Where(item => item.Type == ItemTypes.Vehicle);

    /// <summary>Metres along the road from the nearest of its areas; infinite without one.</summary>
    public float DistanceTo(float x)
    {
        var nearest = float.PositiveInfinity;
        foreach (var area in Areas)
            nearest = MathF.Min(nearest, MathF.Abs(area.Position.X - x));
        return nearest;
    }

    public void Tell(EventCodes code, ParameterMap parameters, bool reliable = true, Channels channel = Channels.Generic) =>
        client.Send(new RoomEvent(code, parameters), reliable, channel);
}
