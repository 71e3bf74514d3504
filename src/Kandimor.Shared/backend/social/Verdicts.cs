namespace Kandimor.Shared.Backend;

/// <summary>The votes that can be cast on a report.</summary>
public static class Verdicts
{
    public const string Innocent = "none";

    /// <summary>Innocence first, then the reasons for guilt.</summary>
    public static IReadOnlyList<string> All { get; } = [Innocent, "spam", "swear", "porn"];
}
