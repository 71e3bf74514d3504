namespace Game.Settings;

/// <summary>Starts the game in the language the player last chose, or else in that of the desktop.</summary>
/// <remarks>The first lookup overwrites the stored choice, so this runs before anything that shows a text.</remarks>
[RunOrder(-10000)]
public sealed class StoredLanguage : Component
{
    /// <summary>The code for a stored or a system language name; null when the game does not speak it.</summary>
    public static string? CodeOf(string name) => name switch
    {
        "en" or "English" => "en",
        "pt-BR" or "Portuguese" => "pt-BR",
        "es" or "Spanish" => "es",
        _ => null,
    };

    protected override void OnCreate() =>
        Language.SetLanguage(CodeOf(Stores.Plain.Get(Language.PreferenceKey)) ?? CodeOf(SystemLanguage.Name));
}
