namespace Kandimor.NetworkV2.Common;

/// <summary>Values that are read in the order in which they were written.</summary>
public sealed class NetworkStream(IEnumerable<object?> values, bool isWriting)
{
    private readonly List<object?> _values = [.. values];
    private int _readIndex;

    public NetworkStream(bool isWriting)
        : this([], isWriting)
    {
    }

    public bool isWriting { get; set; } = isWriting;

    public void SendNext(object? value) => _values.Add(value);

    /// <exception cref="ArgumentOutOfRangeException">Every value has been read.</exception>
    public object? ReceiveNext() => _values[_readIndex++];

    public object?[] ToArray() => [.. _values];
}
