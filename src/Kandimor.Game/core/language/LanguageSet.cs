namespace Game.Settings;

/// <summary>Lets a button switch the language.</summary>
public sealed class LanguageSet : Component
{
    public void ChangeLanguage(string locale) => Language.SetLanguage(locale);
}
