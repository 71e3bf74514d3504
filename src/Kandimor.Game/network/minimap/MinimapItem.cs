using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Something in the room, and where it is in the world.</summary>
public readonly record struct MinimapItem(ItemTypes itemType, Vector2 position);
