/*
 * Turns vectors, boxes, unsigned integers and minimap items into byte arrays of fixed length, and
 * back. Four-byte numbers all pass through WriteWord and ReadWord, which keep them big-endian on
 * any machine. Larger layouts are built from smaller ones, so a change to one writer must be
 * matched in its reader and in the offsets of the layouts that contain it.
 */
using System.Numerics;

namespace Kandimor.NetworkV2.Common;

/// <summary>The big-endian layouts of the values that travel as blobs.</summary>
public static class Serialization
{
    private const int Word = 4;

    /// <summary>
    /// Both ends must agree on these numbers, so renumbering one breaks peers that keep the old
    /// value.
    /// </summary>
    public enum TypesCodes : byte
    {
        Vector2 = 0,
        Bounds2D = 1,
        Vector3 = 2,
        Uint = 3,
        MinimapItem = 4,
        Bounds = 5,
    }

    /// <summary>Teaches a codec the blob types, with boxes in the form that its user prefers.</summary>
    public static MessageCodec RegisterTypes<TBox>(
        MessageCodec codec, Func<TBox, WireBounds> toWire, Func<WireBounds, TBox> fromWire)
        where TBox : struct
    {
        codec.Register<Vector2>(TypesCodes.Vector2, SerializeVector2, DeserializeVector2);
        // The delegates convert outside the layout code, so the bytes stay the same whichever box
        // type the caller uses.
        codec.Register<TBox>(
            TypesCodes.Bounds, box => SerializeBounds(toWire((TBox)box)), blob => fromWire((WireBounds)DeserializeBounds(blob)));
        codec.Register<Vector3>(TypesCodes.Vector3, SerializeVector3, DeserializeVector3);
        codec.Register<uint>(TypesCodes.Uint, SerializeUint, DeserializeUint);
        return codec;
    }

    /// <summary>Turns a number's bytes from this machine's order into the wire's, or back.</summary>
    public static void CheckBytesOrder(Span<byte> src, int offset, int length)
    {
        // Reversing undoes itself, so the same call serves writing and reading.
        if (BitConverter.IsLittleEndian)
            src.Slice(offset, length).Reverse();
    }

    /// <summary>
    /// The bit pattern is written, not a converted value: 1.0 becomes 3F 80 00 00.
    /// </summary>
    public static void SerializeFloat(float value, byte[] dst, int offset) =>
        WriteWord(BitConverter.SingleToUInt32Bits(value), dst, offset);

    public static float DeserializeFloat(byte[] data, int offset) => BitConverter.UInt32BitsToSingle(ReadWord(data, offset));

    /// <summary>
    /// The value must be a boxed uint; unboxing a boxed int throws.
    /// </summary>
    public static byte[] SerializeUint(object value)
    {
        var blob = new byte[Word];
        WriteWord((uint)value, blob, 0);
        return blob;
    }

    public static object DeserializeUint(byte[] data) => ReadWord(data, 0);

    public static byte[] SerializeVector2(object value) => Floats(((Vector2)value).X, ((Vector2)value).Y);

    public static object DeserializeVector2(byte[] data) => DeserializeVector2(data, 0);

    public static Vector2 DeserializeVector2(byte[] data, int offset) =>
        new(DeserializeFloat(data, offset), DeserializeFloat(data, offset + Word));

    public static byte[] SerializeVector3(object value) => Floats(((Vector3)value).X, ((Vector3)value).Y, ((Vector3)value).Z);

    public static object DeserializeVector3(byte[] data) => DeserializeVector3(data, 0);

    public static Vector3 DeserializeVector3(byte[] data, int offset) =>
        new(DeserializeVector2(data, offset), DeserializeFloat(data, offset + 2 * Word));

    /// <summary>
    /// Gives 24 bytes, the centre in 0 to 11 and the size from 12.
    /// </summary>
    public static byte[] SerializeBounds(object value) =>
        [.. SerializeVector3(((WireBounds)value).Center), .. SerializeVector3(((WireBounds)value).Size)];

    public static object DeserializeBounds(byte[] data) =>
        new WireBounds(DeserializeVector3(data, 0), DeserializeVector3(data, 3 * Word));

    /// <summary>
    /// Gives nine bytes: the type at 0, X at 1 and Y at 5.
    /// </summary>
    public static byte[] SerializeMinimapItem(object value) =>
        [(byte)((MinimapItem)value).type, .. SerializeVector2(((MinimapItem)value).pos)];

    public static object DeserializeMinimapItem(byte[] data) => new MinimapItem((ItemTypes)data[0], DeserializeVector2(data, 1));

    private static byte[] Floats(params ReadOnlySpan<float> values)
    {
        var blob = new byte[values.Length * Word];
        for (var i = 0; i < values.Length; i++)
            SerializeFloat(values[i], blob, i * Word);
        return blob;
    }

    private static void WriteWord(uint value, byte[] dst, int offset)
    {
        // On a little-endian machine 1 is first stored as 01 00 00 00, then reversed in place to
        // 00 00 00 01.
        BitConverter.TryWriteBytes(dst.AsSpan(offset, Word), value);
        CheckBytesOrder(dst, offset, Word);
    }

    private static uint ReadWord(byte[] data, int offset)
    {
        // The word is reversed in a copy, because reversing the caller's array would spoil a
        // second read of it.
        Span<byte> word = stackalloc byte[Word];
        data.AsSpan(offset, Word).CopyTo(word);
        CheckBytesOrder(word, 0, Word);
        return BitConverter.ToUInt32(word);
    }
}
