using System.Net;
using LiteNetLib.Layers;

namespace Kandimor.NetworkV2.Common;

/// <summary>
/// A game's side of a sealed connection: everything it sends goes under its one key, and whatever arrives that does not
/// open under it is dropped before the transport reads it.
/// </summary>
public sealed class SealedLayer(ConnectionKey key) : PacketLayerBase(ConnectionKey.Overhead)
{
    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (!key.TryOpen(data, ref length))
            length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        if (!key.Seal(data, ref offset, ref length))
            length = 0;
    }
}
