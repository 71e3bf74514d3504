/*
 * Checks the source texts of all languages for gaps, repeats and differing placeholders. Faults
 * are gathered as lines and reported together, so one run shows all that needs mending.
 */
using System.Text.RegularExpressions;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.Host.Storage;

namespace Kandimor.Tests;

public sealed partial class StringTableTests
{
    [Fact]
    public void EveryTextIsWrittenOnceInEveryLanguageWithTheSamePlaceholders()
    {
        var texts = StringTables.ReadSources();
        var repeated = texts.GroupBy(text => text.Tag).Where(same => same.Count() > 1)
            .Select(same => $"{same.Key} is in {string.Join(" and ", same.Select(text => text.File))}");
        var faults = repeated.Concat(texts.SelectMany(FaultsOf)).ToList();

        // With no sources there would be no faults either, so an empty read must fail by itself.
        Assert.NotEmpty(texts);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryDeviceLanguageThatTheLoginScreenNamesHasAText()
    {
        var tags = StringTables.ReadSources().Select(text => text.Tag).ToHashSet();
        Assert.All(SystemLanguage.Names, name => Assert.Contains(LoginPanel.TagOfLanguage(name), tags));
    }

    private static IEnumerable<string> FaultsOf(SourceText text)
    {
        var wordings = text.ByLanguage;
        // Both lists are sorted first, so order is free but a missing or an extra language is a
        // fault.
        if (!wordings.Keys.Order().SequenceEqual(StringTables.Languages.Order())
            || wordings.Values.Any(string.IsNullOrWhiteSpace))
            yield return $"{text.File}: {text.Tag} needs exactly {string.Join(", ", StringTables.Languages)}";
        if (wordings.Values.Select(PlaceholdersOf).Distinct().Count() > 1)
            yield return $"{text.File}: the placeholders of {text.Tag} differ";
    }

    /// <summary>
    /// Sorting and removing repeats lets a translation reorder its placeholders: "{b} {a} {a}" and
    /// "{a} {b}" both give "{a}{b}".
    /// </summary>
    private static string PlaceholdersOf(string wording) =>
        string.Concat(Placeholder().Matches(wording).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\w+[^{}]*\}")]
    private static partial Regex Placeholder();
}
