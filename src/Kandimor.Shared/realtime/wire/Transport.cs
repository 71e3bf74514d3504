using LiteNetLib;
using LiteNetLib.Layers;

namespace Kandimor.NetworkV2.Common;

/// <summary>How both ends use the UDP library.</summary>
public static class Transport
{
    public const byte ChannelCount = 3;

    /// <summary>Holds a packet of streamed audio, and still crosses any network whole.</summary>
    private const int Mtu = 1232;

    /// <summary>Bounds a message at about 150 KB.</summary>
    private const ushort MaxFragments = 128;

    private const int SilenceTimeoutMs = 10_000;

    static Transport() => NetDebug.Logger = new Silence();

    /// <summary>Sent outside any connection, and echoed by a room server.</summary>
    public static ReadOnlySpan<byte> Ping => "ping"u8;

    /// <summary>A connection to the rooms goes through a <see cref="SealedLayer"/>; only a ping goes without one.</summary>
    public static NetManager Create(INetEventListener listener, PacketLayerBase? layer = null) => new(listener, layer)
    {
        AutoRecycle = true,
        ChannelsCount = ChannelCount,
        DisconnectTimeout = SilenceTimeoutMs,
        MaxFragmentsCount = MaxFragments,
        MtuOverride = Mtu,
    };

    /// <summary>An unreliable message is never delivered late; one that needs several packets goes reliably.</summary>
    public static void Send(NetPeer peer, byte[] message, bool reliable, Channels channel)
    {
        var mayBeLost = !reliable && message.Length <= peer.GetMaxSinglePacketSize(DeliveryMethod.Sequenced);
        peer.Send(message, (byte)channel, mayBeLost ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered);
    }

    /// <summary>The library prints a line for every stray datagram, with which anybody could flood the console.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
