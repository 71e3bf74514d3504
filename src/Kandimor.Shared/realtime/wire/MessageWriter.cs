/*
 * Encodes a message in the layout that MessageReader expects: a kind byte, a code byte, then the
 * fields. WriteMessage picks the fields, and WriteValue chooses the form by runtime type, called
 * again for the contents of maps and object arrays. Types without a case of their own go through
 * the codec's blob table, and an unregistered one ends in an ArgumentException. A change of order
 * here must be matched in the reader.
 */
using System.Text;

namespace Kandimor.NetworkV2.Common;

internal sealed class MessageWriter(MessageCodec codec, Stream output) : BinaryWriter(output, Encoding.UTF8)
{
    public void WriteMessage(Message message)
    {
        switch (message)
        {
            case Operation operation:
                Write([(byte)MessageKind.Operation, (byte)operation.Code]);
                WriteValue(operation.Parameters);
                break;
            case OperationReply reply:
                Write([(byte)MessageKind.Reply, (byte)reply.Code]);
                Write((short)reply.Result);
                WriteValue(reply.Parameters);
                // A null note still takes one byte, since the reader expects a value here.
                WriteValue(reply.Note);
                break;
            case RoomEvent news:
                Write([(byte)MessageKind.Event, (byte)news.Code]);
                WriteValue(news.Parameters);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        // Order matters: the Array case takes whatever arrays the earlier ones left. An int[] is
        // no object[], so it lands in WriteBlobs and needs int to be registered.
        switch (value)
        {
            case null: Begin(ValueKind.Null); break;
            case bool flag: Begin(ValueKind.Bool).Write(flag); break;
            case byte number: Begin(ValueKind.Byte).Write(number); break;
            case short number: Begin(ValueKind.Short).Write(number); break;
            case int number: Begin(ValueKind.Int).Write(number); break;
            case float number: Begin(ValueKind.Float).Write(number); break;
            // BinaryWriter itself puts the length in bytes before the text, so Begin gets no
            // count.
            case string text: Begin(ValueKind.String).Write(text); break;
            case ParameterMap map: WriteMap(map); break;
            case byte[] bytes: Begin(ValueKind.Bytes, bytes.Length).Write(bytes); break;
            case float[] numbers: WriteFloats(numbers); break;
            case object?[] elements: WriteElements(elements); break;
            case Array blobs: WriteBlobs(blobs); break;
            default: WriteBlob(value); break;
        }
    }

    private void WriteMap(ParameterMap map)
    {
        Begin(ValueKind.Map, map.Count);
        foreach (var (code, value) in map)
        {
            Write((byte)code);
            WriteValue(value);
        }
    }

    private void WriteFloats(float[] numbers)
    {
        Begin(ValueKind.Floats, numbers.Length);
        foreach (var number in numbers)
            Write(number);
    }

    private void WriteElements(object?[] elements)
    {
        // Elements carry their own kind byte even in a typed array, because any of them may be
        // null.
        Begin(KindOf(elements), elements.Length);
        foreach (var element in elements)
            WriteValue(element);
    }

    private void WriteBlob(object value)
    {
        var blob = BlobOf(value.GetType());
        Begin(ValueKind.Blob).Write((byte)blob.Code);
        // No length is written: the reader uses the one measured on default(T) at registration, so
        // every value of the type must serialize to that many bytes.
        Write(blob.Serialize(value));
    }

    private void WriteBlobs(Array values)
    {
        // Taken from the array and not from its values, so an empty array keeps its type.
        var blob = BlobOf(values.GetType().GetElementType()!);
        Begin(ValueKind.Blobs, values.Length).Write((byte)blob.Code);
        foreach (var value in values)
            Write(blob.Serialize(value));
    }

    /// <summary>
    /// Returns the writer so that the payload can be chained. Counts are 7-bit encoded: 5 takes one
    /// byte, 300 takes two.
    /// </summary>
    private MessageWriter Begin(ValueKind kind, int? count = null)
    {
        Write((byte)kind);
        if (count is not null)
            Write7BitEncodedInt(count.Value);
        return this;
    }

    private BlobType BlobOf(Type type) =>
        codec.BlobsByType.GetValueOrDefault(type) ?? throw new ArgumentException($"A {type.Name} cannot travel.");

    /// <summary>Narrowest first, since an array of strings is an array of objects too.</summary>
    private static ValueKind KindOf(object?[] elements) => elements switch
    {
        string[] => ValueKind.Strings,
        string[][] => ValueKind.StringArrays,
        ParameterMap[] => ValueKind.Maps,
        object[][] => ValueKind.ObjectArrays,
        _ => ValueKind.Objects,
    };
}
