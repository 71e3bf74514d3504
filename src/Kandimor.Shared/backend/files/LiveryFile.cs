namespace Kandimor.Shared.Backend;

/// <summary>A livery as it is stored: an 8-bit RGBA PNG, named after the custom wrap that shows it.</summary>
public static class LiveryFile
{
    public const int Width = 512;
    public const int Height = 256;

    /// <summary>A little more than a picture that cannot be compressed at all.</summary>
    public const int MaxBytes = 600_000;

    public static string NameOf(string itemId) => $"{itemId}.png";
}
