/*
 * Checks how texts are looked up, how the language changes, and how a stored choice returns at
 * start. A small table replaces the shipped one for each test, and since tables and language are
 * static, Dispose puts the shipped ones back. The last test registers the shipped tables itself,
 * as it needs both kinds.
 */
using Game.Settings;
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class LanguageTests : SceneTest
{
    /// <summary>
    /// The entries cover a repeated name, leading spaces, a leading line break and a blank text.
    /// </summary>
    private const string Table = """
        <languages>
          <en>
            <string name="hello">   Hello</string>
            <string name="hello">Repeated</string>
            <string name="lines">
        Two</string>
            <string name="blank">  </string>
          </en>
          <es><string name="hello">Hola</string></es>
        </languages>
        """;

    public LanguageTests()
    {
        Stores.Close();
        Language.Reset();
        AssetLibrary.Register(Language.ResourcePath, () => Table);
    }

    public override void Dispose()
    {
        Language.Reset();
        StringTables.Register();
        base.Dispose();
    }

    /// <summary>
    /// Leading spaces are dropped but a line break stays. A blank text counts as missing, names are
    /// case-sensitive, and a missing one is shown between asterisks.
    /// </summary>
    [Theory]
    [InlineData("hello", "Hello")]
    [InlineData("lines", "\nTwo")]
    [InlineData("blank", "**blank**")]
    [InlineData("Hello", "**Hello**")]
    public void TheFirstLookupFallsBackToEnglish(string tag, string text)
    {
        Assert.Equal(text, Language.GetString(tag));
        Assert.Equal("en", Stores.Plain.Get("language"));
        Assert.Contains("Language error, already contains key: hello", TakeLog());
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("*")]
    public void AnUnknownLanguageChangesNothing(string language)
    {
        Language.SetLanguage("es");

        // The refusal must come before anything is changed, so the lookup, the current code and
        // the stored choice all remain Spanish.
        Assert.Throws<ArgumentException>(() => Language.SetLanguage(language));
        Assert.Equal(("Hola", "es", "es"), (Language.GetString("hello"), Language.currentLanguage, Stores.Plain.Get("language")));
    }

    [Theory]
    [InlineData("es", "es", "Volver")]
    [InlineData("Portuguese", "pt-BR", "Voltar")]
    public void TheStoredLanguageReturnsAtStartInBothKindsOfTable(string stored, string code, string back)
    {
        StringTables.Register();
        Stores.Plain.Set("language", stored);

        Spawn(new StoredLanguage());

        Assert.Equal((code, back, back), (Language.currentLanguage, Language.GetString("back"), new LocalizedText("back").Text));
    }
}
