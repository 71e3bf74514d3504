namespace Kandimor.NetworkV2.Common;

/// <summary>The first byte of a message.</summary>
internal enum MessageKind : byte
{
    Operation,
    Reply,
    Event,
}
