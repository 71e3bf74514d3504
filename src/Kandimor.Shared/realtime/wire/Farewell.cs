namespace Kandimor.NetworkV2.Common;

/// <summary>The byte with which the server says why it ends or refuses a connection.</summary>
public enum Farewell : byte
{
    Closing,
    Full,
    Dismissed,
}
