using System.Text.RegularExpressions;

namespace Kandimor.Driver;

/// <summary>The words of a command line after its verb, taken one at a time. A quoted text is one word.</summary>
internal sealed partial class Arguments(string line)
{
    private readonly Queue<string> _words = new(WordPattern.Matches(line).Select(match => match.Value));

    public bool HasMore => _words.Count > 0;

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex WordPattern { get; }

    /// <summary>The next word as it was written, quotes included.</summary>
    public string Word(string what) => _words.TryDequeue(out var word) ? word : throw new DriverException($"{what} is missing");

    public string Text(string what) => Word(what).Trim('"');

    public float Number(string what) =>
        float.TryParse(Word(what), out var number) && float.IsFinite(number)
            ? number
            : throw new DriverException($"{what} must be a number");

    /// <summary>The whole line as one text.</summary>
    public string All() => line is ['"', .. var inner, '"'] ? inner : line;
}
