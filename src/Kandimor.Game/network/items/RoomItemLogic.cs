using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>What a kind of room adds to an item.</summary>
public class RoomItemLogic(NetworkItem source)
{
    public NetworkItem source { get; } = source;

    public virtual void OnFrame()
    {
    }

    public virtual void OnDestroy()
    {
    }

    public virtual void OnItemCustomSerialization(NetworkStream stream)
    {
    }
}
