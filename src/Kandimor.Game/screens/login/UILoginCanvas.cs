using Game.UI;
using Kandimor.Shared;

namespace Vorlanix.Kandimor.Scenes.Login;

/// <summary>Shows the device's language and the game's version on the login screen.</summary>
public sealed class UILoginCanvas : Component
{
    internal Label _systemLanguage = null!;
    internal Label _gameVersion = null!;

    protected override void OnStart()
    {
        (_systemLanguage.Text, _gameVersion.Text) = (SystemLanguage.Name, GameVersion.Text);

        // The name is in English; a translator on the label shows it in the player's language.
        _systemLanguage.Find<LiveTranslator>()?.Refresh();
    }
}
