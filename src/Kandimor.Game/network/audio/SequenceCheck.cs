namespace Kandimor.NetworkV2.Client;

/// <summary>Recognises repeats among wrapping 16-bit packet numbers; one that is 64 or more behind counts as a repeat.</summary>
public sealed class SequenceCheck
{
    private const int WindowSize = 64;

    private short? _last;

    /// <summary>Bit k is set when the packet k before the newest has been seen.</summary>
    private ulong _mask;

    public bool IsDuplicate(short seq)
    {
        int ahead = _last is { } last ? unchecked((short)(seq - last)) : WindowSize;
        if (ahead > 0)
        {
            (_last, _mask) = (seq, (ahead < WindowSize ? _mask << ahead : 0) | 1);
            return false;
        }

        if (ahead <= -WindowSize)
            return true;
        var bit = 1UL << -ahead;
        var seen = (_mask & bit) != 0;
        _mask |= bit;
        return seen;
    }
}
