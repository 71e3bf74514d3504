/*
 * Replaces the contents of the shared Minimap.Items whenever a MinimapUpdate event arrives between
 * start and destruction. An update is taken as the full list, so an item that it leaves out
 * disappears from the map.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Fills the minimap with what the server says is in the room, however far away.</summary>
public sealed class NetworkMinimap : Minimap
{
    protected override void OnStart() => NetworkManager.Singleton?.OnEventEvent += OnEvent;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        NetworkManager.Singleton?.OnEventEvent -= OnEvent;
    }

    private void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent.Code != EventCodes.MinimapUpdate)
            return;

        // A missing array counts as empty, and Zip stops at the shorter one: three types with two
        // positions give two items.
        var types = roomEvent.Parameters.Get<byte[]>(ParameterCodes.ItemType) ?? [];
        var positions = roomEvent.Parameters.Get<Vector2[]>(ParameterCodes.Position) ?? [];
        Items.Clear();
        Items.AddRange(types.Zip(positions, (type, position) => new MinimapItem((ItemTypes)type, position)));
    }
}
