using Kandimor.Shared;

namespace Vorlanix.Kandimor.Scenes.Login;

/// <summary>Shows the device's language and the game's version on the login screen.</summary>
public sealed class UILoginCanvas : Component
{
    internal Label _systemLanguage = null!;
    internal Label _gameVersion = null!;

    protected override void OnStart() => (_systemLanguage.Text, _gameVersion.Text) = (SystemLanguage.Name, GameVersion.Text);
}
