using Game.Managers;
using Game.UI;
using Managers;
using UI;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Groups;

namespace Kandimor.Content;

/// <summary>What keeps the player in touch with others in every scene: teams, push messages and the profile's avatar.</summary>
internal static class SocialObjects
{
    public static Component[] Build() =>
    [
        new GroupsManager { _entityKey = Variables.PlayerEntity },
        new ProfileCharacterRecord { _selectedCharacter = Variables.SelectedCharacter, _loggedIn = Variables.LoggedIn },
        .. Push(),
    ];

    /// <summary>The token comes in the first frames, long before a login, after each of which it is registered.</summary>
    private static Component[] Push()
    {
        var (messaging, registration) = (new PushMessagingManager(), new BackendManagerPushNotifications());
        messaging._onTokenReceived.Wire(registration, static (device, token) => device._pushToken.Value = token);
        messaging._onMessageReceived.Wire(messaging, static (_, text) => UINotificationManager.LegacyShowNotification(text));
        var afterLogin = new VoidEventBinder { _event = Variables.AccountReady };
        afterLogin._forwardEvent.Wire(registration, static device => device.Register());
        return [messaging, registration, afterLogin];
    }
}
