namespace Kandimor.NetworkV2.Client;

internal static class Scratch
{
    /// <summary>The start of a reused buffer, which is replaced when it is missing or too short.</summary>
    public static Span<T> Of<T>(ref T[]? buffer, int length)
    {
        if (buffer is null || buffer.Length < length)
            buffer = new T[length];
        return buffer.AsSpan(0, length);
    }
}
