/*
 * Decodes one message by recursive descent. ReadMessage takes the kind and code bytes, then Read
 * calls ReadValue, whose maps and nested arrays come back to Read for their contents. Stream
 * position and nesting depth are the shared state, and the codec's table supplies the blob types.
 * Bad input surfaces as FormatException, EndOfStreamException or DecoderFallbackException, which
 * MessageCodec.Decode turns into null.
 */
namespace Kandimor.NetworkV2.Common;

/// <summary>Reads bytes that anyone may have sent: no count is believed beyond the bytes left, and nesting is limited.</summary>
internal sealed class MessageReader(MessageCodec codec, Stream input) : BinaryReader(input, MessageCodec.StrictText)
{
    private const int DeepestNesting = 8;

    /// <summary>
    /// Goes down again only when a value was read, so a reader that threw is not for reuse; the
    /// codec makes one per message.
    /// </summary>
    private int _depth;

    private long BytesLeft => BaseStream.Length - BaseStream.Position;

    public Message ReadMessage()
    {
        var (kind, code) = ((MessageKind)ReadByte(), ReadByte());
        // An operation keeps a null map, while a reply or event gets an empty one instead.
        Message message = kind switch
        {
            MessageKind.Operation => new Operation((OperationCodes)code, Read<ParameterMap>()),
            MessageKind.Reply =>
                new OperationReply((OperationCodes)code, (ReturnCode)ReadInt16(), Read<ParameterMap>() ?? [], Read<string>()),
            MessageKind.Event => new RoomEvent((EventCodes)code, Read<ParameterMap>() ?? []),
            _ => throw new FormatException("Unknown kind of message."),
        };
        return BytesLeft == 0 ? message : throw new FormatException("Bytes follow the message.");
    }

    private T? Read<T>()
        where T : class
    {
        // The outermost map is level 1 and its values level 2, so level 8 still reads and level 9
        // throws.
        if (++_depth > DeepestNesting)
            throw new FormatException("Values are nested too deeply.");

        var value = ReadValue();
        _depth--;
        // Null fits every place, and array covariance lets a string[] stand where an object[] is
        // wanted.
        return value is null or T ? (T?)value : throw new FormatException("A value is of the wrong type for its place.");
    }

    private object? ReadValue() => (ValueKind)ReadByte() switch
    {
        ValueKind.Null => null,
        ValueKind.Bool => ReadBoolean(),
        ValueKind.Byte => ReadByte(),
        ValueKind.Short => ReadInt16(),
        ValueKind.Int => ReadInt32(),
        ValueKind.Float => ReadSingle(),
        ValueKind.String => MessageCodec.StrictText.GetString(ReadBytes(ReadCount())),
        ValueKind.Map => ReadMap(),
        ValueKind.Blob => ReadBlob(ReadBlobType()),
        ValueKind.Bytes => ReadBytes(ReadCount()),
        ValueKind.Floats => ReadArray(ReadSingle),
        ValueKind.Strings => ReadArray(Read<string>),
        ValueKind.StringArrays => ReadArray(Read<string[]>),
        ValueKind.Objects => ReadArray(Read<object>),
        ValueKind.ObjectArrays => ReadArray(Read<object[]>),
        ValueKind.Maps => ReadArray(Read<ParameterMap>),
        ValueKind.Blobs => ReadBlobs(),
        _ => throw new FormatException("Unknown kind of value."),
    };

    private ParameterMap ReadMap()
    {
        var map = new ParameterMap();
        for (var left = ReadCount(); left > 0; left--)
            map[(ParameterCodes)ReadByte()] = Read<object>();
        return map;
    }

    private T[] ReadArray<T>(Func<T> readElement)
    {
        var elements = new T[ReadCount()];
        for (var i = 0; i < elements.Length; i++)
            elements[i] = readElement();
        return elements;
    }

    private Array ReadBlobs()
    {
        // Tuple parts are evaluated left to right, which gives the writer's order: count, then
        // type code.
        var (count, blob) = (ReadCount(), ReadBlobType());
        var values = Array.CreateInstance(blob.Type, count);
        for (var i = 0; i < count; i++)
            values.SetValue(ReadBlob(blob), i);
        return values;
    }

    /// <summary>
    /// ReadBytes returns a short array at the end of the stream instead of throwing, so the length
    /// is checked first.
    /// </summary>
    private object ReadBlob(BlobType blob) =>
        blob.Length <= BytesLeft ? blob.Deserialize(ReadBytes(blob.Length)) : throw new EndOfStreamException();

    private BlobType ReadBlobType() =>
        codec.BlobsByCode.GetValueOrDefault((Serialization.TypesCodes)ReadByte())
        ?? throw new FormatException("Unknown blob type.");

    /// <summary>
    /// Checked before the caller allocates: with 10 bytes left, a count of 11 throws.
    /// </summary>
    private int ReadCount() =>
        Read7BitEncodedInt() is >= 0 and var count && count <= BytesLeft ? count : throw new EndOfStreamException();
}
