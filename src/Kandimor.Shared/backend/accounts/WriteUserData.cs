namespace Kandimor.Shared.Backend;

/// <summary>Writes and removes records of the caller's own, writable data.</summary>
public sealed record WriteUserData(Dictionary<string, string> Records, string[] RemovedKeys) : IRequest<Done>
{
    public const int MaxKeys = 10;
    public const int LongestKey = 128;
    public const int LongestRecord = 16_384;

    /// <summary>Whether the backend takes a record of this size.</summary>
    public static bool Fits(string? key, string? record) =>
        key is { Length: > 0 and <= LongestKey } && record is { Length: <= LongestRecord };
}
