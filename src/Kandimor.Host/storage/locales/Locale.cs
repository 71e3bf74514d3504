namespace Kandimor.Host.Storage;

/// <summary>One language's texts by key, under a code such as "pt-BR".</summary>
public sealed class Locale(string code, IReadOnlyDictionary<string, string> texts)
{
    public string Code { get; } = code;

    public IReadOnlyDictionary<string, string> Texts { get; } = texts;
}
