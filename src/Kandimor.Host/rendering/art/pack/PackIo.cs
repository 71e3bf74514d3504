/*
 * Extends the binary reader and writer with vectors and length-prefixed arrays, from which the
 * packed records build their own Read and Write. Each pair must keep the same order and widths,
 * because nothing in the stream marks where a value starts.
 */
using System.Numerics;

namespace Kandimor.Host.Rendering.Pack;

/// <summary>Vectors and arrays in the art pack. This folder is compiled into both the host and the baker.</summary>
internal static class PackIo
{
    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// The count is read once, before any item, and the items then in stream order; a count of zero
    /// gives an empty array.
    /// </summary>
    public static T[] ReadArray<T>(this BinaryReader reader, Func<BinaryReader, T> readItem) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => readItem(reader))];

    public static void Write(this BinaryWriter writer, Vector2 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
    }

    public static void Write(this BinaryWriter writer, Vector4 value)
    {
        writer.Write(new Vector2(value.X, value.Y));
        writer.Write(new Vector2(value.Z, value.W));
    }

    public static void WriteArray<T>(this BinaryWriter writer, T[] items, Action<T> writeItem)
    {
        writer.Write(items.Length);
        Array.ForEach(items, writeItem);
    }
}
