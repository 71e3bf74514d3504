namespace Kandimor.NetworkV2.Common;

/// <summary>Messages keep their order within a channel, and never wait for those of another.</summary>
public enum Channels : byte
{
    Generic = 0,
    Chat = 1,
    Voip = 2,
}
