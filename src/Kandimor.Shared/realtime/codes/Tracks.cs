namespace Kandimor.NetworkV2.Common;

/// <summary>The length of a drag strip, in metres.</summary>
public enum Tracks : byte
{
    _201 = 0,
    _402 = 1,
    _804 = 2,
}
