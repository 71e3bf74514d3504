namespace Kandimor.NetworkV2.Common;

/// <summary>A line for those nearby, a line for the whole room, or a notice from the server.</summary>
public enum ChatMsgTypes : byte
{
    Local = 0,
    Global = 1,
    Log = 2,
}
