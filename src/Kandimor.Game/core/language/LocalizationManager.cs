/*
 * Hands a language code to Locales and passes the host's locale changes on to wired listeners.
 * ChangeLanguage raises no event itself; listeners hear of it through Locales.Changed, and only
 * while this component is enabled.
 */
namespace Game.Settings;

/// <summary>Selects one of the host's locales and announces the selected one to the scene.</summary>
public sealed class LocalizationManager : Component
{
    internal WiredEvent<string> _onLanguageChanged = new();

    public void ChangeLanguage(string languageCode)
    {
        Log.Info($"Available locales: {Locales.Available.Count}");
        if (!Locales.Select(languageCode))
            Log.Error($"Language code '{languageCode}' not found.");
    }

    protected override void OnEnable()
    {
        // Announces the current locale first, so listeners catch up with a change made while this
        // was disabled.
        if (Locales.Selected is { } locale)
            _onLanguageChanged.Invoke(locale.Code);
        Locales.Changed += OnLocaleChanged;
    }

    protected override void OnDisable() => Locales.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale)
    {
        _onLanguageChanged.Invoke(locale.Code);
        Log.Info("Language changed to: " + locale.Code);
    }
}
