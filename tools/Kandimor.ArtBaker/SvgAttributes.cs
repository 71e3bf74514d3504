/*
 * Gives the other readers typed access to attributes: an absent attribute is null, so that callers
 * can choose a default, while a malformed one throws. The fixed-size readers all go through
 * Numbers.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Kandimor.ArtBaker;

/// <summary>Reads the numbers in SVG attributes; a malformed one throws <see cref="FormatException"/>.</summary>
internal static class SvgAttributes
{
    private static readonly char[] Separators = [' ', ',', '\t', '\r', '\n'];

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float? Number(this XElement element, string name) => element.Numbers(name, 1)?[0];

    public static Vector2? Point(this XElement element, string name) =>
        element.Numbers(name, 2) is { } numbers ? new Vector2(numbers) : null;

    public static Vector4? Box(this XElement element, string name) =>
        element.Numbers(name, 4) is { } numbers ? new Vector4(numbers) : null;

    /// <summary>
    /// Without a count, an empty attribute gives an empty array; with a count, it is a fault.
    /// </summary>
    public static float[]? Numbers(this XElement element, string name, int? count = null)
    {
        if (element.Text(name)?.Split(Separators, StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        if (count is not null && words.Length != count)
            throw element.Fault($"needs {count} number(s) in {name}");
        // The invariant culture reads 0.5 alike on all machines. A unit, as in 10px, is rejected.
        return [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw element.Fault($"has \"{word}\" in {name}, which is not a number"))];
    }

    /// <summary>
    /// Returns the exception, so callers can throw it inside an expression. An element without an
    /// id is named by its tag.
    /// </summary>
    public static FormatException Fault(this XElement element, string problem) =>
        new($"\"{element.Text("id") ?? element.Name.LocalName}\" {problem}.");
}
