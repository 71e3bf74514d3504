namespace Kandimor.NetworkV2.Common;

/// <summary>A type that travels as its code and a fixed number of bytes.</summary>
internal sealed record BlobType(
    Serialization.TypesCodes Code, Type Type, int Length, Func<object, byte[]> Serialize, Func<byte[], object> Deserialize);
