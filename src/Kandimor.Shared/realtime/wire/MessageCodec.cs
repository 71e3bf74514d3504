using System.Text;

namespace Kandimor.NetworkV2.Common;

/// <summary>Turns messages into bytes and back. Every value comes out as exactly the type that went in.</summary>
public sealed class MessageCodec
{
    internal static readonly Encoding StrictText = new UTF8Encoding(false, throwOnInvalidBytes: true);

    /// <summary>The codec of a program without the host, whose boxes are <see cref="WireBounds"/>.</summary>
    public static MessageCodec Plain { get; } = Serialization.RegisterTypes<WireBounds>(new(), box => box, box => box);

    internal Dictionary<Type, BlobType> BlobsByType { get; } = [];

    internal Dictionary<Serialization.TypesCodes, BlobType> BlobsByCode { get; } = [];

    public void Register<T>(Serialization.TypesCodes code, Func<object, byte[]> serialize, Func<byte[], object> deserialize)
        where T : struct
    {
        var blob = new BlobType(code, typeof(T), serialize(default(T)).Length, serialize, deserialize);
        BlobsByCode.Add(code, blob);
        BlobsByType.Add(typeof(T), blob);
    }

    /// <exception cref="ArgumentException">A value is of a type that cannot travel.</exception>
    public byte[] Encode(Message message)
    {
        var bytes = new MemoryStream();
        new MessageWriter(this, bytes).WriteMessage(message);
        return bytes.ToArray();
    }

    /// <summary>Null for anything but one whole, well-formed message.</summary>
    public Message? Decode(byte[] bytes)
    {
        try
        {
            return new MessageReader(this, new MemoryStream(bytes)).ReadMessage();
        }
        catch (Exception failure) when (failure is FormatException or EndOfStreamException or DecoderFallbackException)
        {
            return null;
        }
    }
}
