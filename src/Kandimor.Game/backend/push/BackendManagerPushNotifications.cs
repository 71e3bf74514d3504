using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.Managers;

/// <summary>Tells the backend that push messages for the player who is logged in go to this device.</summary>
public sealed class BackendManagerPushNotifications : Component
{
    private const string Confirmation = "Push notifications registered successfully";

    internal Reference<string> _pushToken = "";

    public void Register() => Register(_pushToken.Value);

    public void Register(string? pushToken)
    {
        if (string.IsNullOrEmpty(pushToken))
            return;

        Log.Info("Registering for push notifications.");
        BackendClient.Send(
            new RegisterPushDevice(pushToken, SendConfirmation: false, Confirmation),
            _ => Log.Info("Registered for push notifications."),
            error => Log.Warning($"Push registration failed: {error.ToJson()}"));
    }
}
