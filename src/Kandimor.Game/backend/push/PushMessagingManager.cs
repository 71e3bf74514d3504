/*
 * Connects to the push service and forwards what it delivers. OnStart asks whether the service is
 * available, Connect subscribes if so, and from then on the service's events drive ReceiveToken
 * and ReceiveMessage.
 */
using Kandimor.Services.Push;
using Kandimor.Shared.Backend;

namespace Managers;

/// <summary>Starts the push service, and passes on its token and the texts of its messages.</summary>
public sealed class PushMessagingManager : Component
{
    private const string TextColor = "<color=#80f2ff>";

    internal WiredEvent<string> _onTokenReceived = new();
    internal WiredEvent<string> _onMessageReceived = new();

    private SimulatedPush? app;
    private string? _pushToken;

    /// <summary>The last token received.</summary>
    public string? PushToken => _pushToken;

    protected override void OnStart()
    {
        if (app is null)
            SimulatedPush.CheckAvailability(Connect);
    }

    private void Connect(PushAvailability status)
    {
        // The answer may arrive after this component was destroyed, which must not subscribe any
        // more.
        if (!this.IsAlive())
            return;
        if (status != PushAvailability.Available)
        {
            Log.Error($"Push messages are not available: {status}");
            return;
        }

        app = SimulatedPush.Of(Object);
        app.TokenReceived += ReceiveToken;
        app.MessageReceived += ReceiveMessage;
    }

    private void ReceiveToken(string token)
    {
        Log.Info("Received a push registration token.");
        // Stored before the event, so that a listener reading PushToken gets the new token.
        _pushToken = token;
        _onTokenReceived.Invoke(token);
    }

    private void ReceiveMessage(PushMessage message)
    {
        Log.Info($"Received a push message from {message.From}.");
        // A message without data, or without this key, raises no event. The loop below logs
        // whatever data there is, and treats null as empty.
        if (message.Data?.GetValueOrDefault(PushMessage.TextKey) is { } text)
            _onMessageReceived.Invoke(TextColor + text);
        foreach (var (key, value) in message.Data ?? [])
            Log.Info($"{key}: {value}");
    }
}
