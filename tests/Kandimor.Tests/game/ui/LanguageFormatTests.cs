/*
 * Formats a price, a number, a date and a moment in three languages and checks that plain string
 * interpolation stays the same in all of them.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Content;
using Vorlanix.UI;

namespace Kandimor.Tests;

/// <summary>Numbers and dates as the player's language writes them, while what is stored stays invariant.</summary>
public sealed class LanguageFormatTests : SceneTest
{
    public LanguageFormatTests() => StringTables.Register();

    /// <summary>
    /// The language is global, so English is restored for the tests that follow.
    /// </summary>
    public override void Dispose()
    {
        Language.SetLanguage("en");
        base.Dispose();
    }

    /// <summary>
    /// English puts a narrow no-break space, U+202F, before PM.
    /// </summary>
    [Theory]
    [InlineData("en", "4,960", "12.35", "Jan 5, 2027", "Jan 5, 2027 3:04\u202FPM")]
    [InlineData("pt-BR", "4.960", "12,35", "5 de jan. de 2027", "5 de jan. de 2027 15:04")]
    [InlineData("es", "4.960", "12,35", "5 de ene de 2027", "5 de ene de 2027 15:04")]
    public void NumbersAndDatesFollowTheLanguageAndStoredTextDoesNot(
        string language, string diamonds, string seconds, string day, string moment)
    {
        Language.SetLanguage(language);
        var label = new SceneObject("figure").Add<Label>();
        label.ShowNumber("", 12.345f, "0.00");
        var shown = (PriceLabel.Format(4960), label.Text, Locales.Date(new(2027, 1, 5)), Locales.DateAndTime(new(2027, 1, 5, 15, 4, 0)));

        Assert.Equal(($"<sprite name=\"DM\"> {diamonds}", seconds, day, moment), shown);
        // Interpolation uses the current culture, so this would read "12,345" in Portuguese if
        // SetLanguage had changed that as well.
        Assert.Equal("12.345 4960", $"{12.345f} {4960}");
    }
}
