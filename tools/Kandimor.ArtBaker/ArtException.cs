namespace Kandimor.ArtBaker;

/// <summary>A fault in one SVG file.</summary>
public sealed class ArtException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}
