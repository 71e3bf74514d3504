namespace Kandimor.Content;

/// <summary>One text as it is written in a language file: its tag and its wording by language code.</summary>
internal sealed record SourceText(string File, string Tag, Dictionary<string, string> ByLanguage);
