namespace Kandimor.NetworkV2.Common;

/// <summary>The byte before each value, which tells its type.</summary>
internal enum ValueKind : byte
{
    Null,
    Bool,
    Byte,
    Short,
    Int,
    Float,
    String,
    Map,
    Blob,
    Bytes,
    Floats,
    Strings,
    StringArrays,
    Objects,
    ObjectArrays,
    Maps,
    Blobs,
}
