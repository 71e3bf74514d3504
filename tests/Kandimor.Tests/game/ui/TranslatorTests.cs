/*
 * Checks how tags become words, in plain strings, in whole object hierarchies and in texts that
 * follow a change of language. The language is shared by all tests, so it is set to English before
 * and after each one.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class TranslatorTests : InputTest
{
    public TranslatorTests() => Language.SetLanguage("en");

    public override void Dispose()
    {
        Language.SetLanguage("en");
        base.Dispose();
    }

    /// <summary>
    /// A whole "t_" key or a closed tag is looked up. An unknown tag shows its name between
    /// asterisks, and an unclosed one stays as written.
    /// </summary>
    [Theory]
    [InlineData("t_yes", "Yes")]
    [InlineData("t_", "t_")]
    [InlineData("not_yes", "not_yes")]
    [InlineData("a <t=yes> b <t=no>", "a Yes b No")]
    [InlineData("<t=unheard_of><t=no>", "**unheard_of**No")]
    [InlineData("<t=yes> <t=no", "Yes <t=no")]
    public void TagsAreReplaced(string text, string expected) => Assert.Equal(expected, Translator.TranslateText(text));

    [Fact]
    public void AHierarchyIsTranslatedWithItsInactiveObjectsButNotWhatAPlayerTyped()
    {
        // Verbatim marks text that must stay as it is, even when it looks like a key.
        var hidden = Ui.Column(Ui.Literal("t_yes").Out(out Label label), Ui.LiteralDropdown("t_no").Out(out Dropdown dropdown));
        var root = Ui.Column(hidden.Inactive(), Ui.Literal("t_yes").Verbatim().Out(out Label typed));

        Translator.TranslateObject(root);

        Assert.Equal(["Yes", "No", "t_yes"], [label.Text, dropdown.Options[0], typed.Text]);
    }

    [Fact]
    public void BuiltTextsFollowTheLanguageUntilCodeWritesThem()
    {
        Show(
            Ui.Text("yes").Out(out Label label),
            Ui.Text("yes").Out(out Label written),
            Ui.IconButton(Icons.Close, "close").Out(out Tooltip tooltip),
            Ui.Dropdown("back").Out(out Dropdown dropdown));
        // Writing the text cuts its tie to the language, while the copy made next keeps the tie of
        // its source.
        written.Text = "Mine";
        var clone = label.InstantiateCopy(label.Object.Parent);

        Language.SetLanguage("es");

        Assert.Equal(
            ["Sí", "Sí", "Mine", "Cerrar", "Volver"],
            [label.Text, clone.Text, written.Text, tooltip.Text, dropdown.Options[0]]);
    }
}
