using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Push;

/// <summary>Stands in for a platform's push service, by asking the backend for messages while somebody is signed in.</summary>
public sealed class SimulatedPush : Component
{
    private const string TokenKey = "push_token";
    private const float SecondsBetweenPolls = 5;

    private float _untilPoll = SecondsBetweenPolls;
    private bool _isPolling;
    private string _token = "";

    /// <summary>Raised once, on the first frame.</summary>
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    /// <summary>Set it to make the service fail.</summary>
    public static PushAvailability Availability { get; set; }

    public static void CheckAvailability(Action<PushAvailability> done) => MainThread.Post(() => done(Availability));

    /// <summary>The service of an object, which starts on first use.</summary>
    public static SimulatedPush Of(SceneObject owner) => owner.FindOrAdd<SimulatedPush>();

    protected override void OnStart()
    {
        _token = TokenOfThisGame();
        TokenReceived?.Invoke(_token);
    }

    /// <summary>
    /// The installation's token, kept between runs so that messages sent while the game was closed wait for it. A game
    /// started beside another on the same folder is a device of its own: with one token, whoever signed in last would
    /// take the other's messages away.
    /// </summary>
    private static string TokenOfThisGame()
    {
        if (!Stores.Plain.Has(TokenKey))
            Stores.Plain.Set(TokenKey, Guid.NewGuid().ToString("N"));
        var installation = Stores.Plain.Get(TokenKey);
        return DataFolder.Place == 0 ? installation : $"{installation}-{DataFolder.Place}";
    }

    protected override void OnFrame()
    {
        if (_isPolling || !BackendClient.IsSignedIn || Availability != PushAvailability.Available)
            return;

        _untilPoll -= Clock.UnscaledDelta;
        if (_untilPoll <= 0)
            Poll();
    }

    private void Poll()
    {
        (_isPolling, _untilPoll) = (true, SecondsBetweenPolls);
        BackendClient.Send(new CollectPushMessages(_token), Deliver, _ => Deliver([]), unasked: true);
    }

    private void Deliver(PushMessage[] messages)
    {
        _isPolling = false;
        foreach (var message in messages)
            MessageReceived?.Invoke(message);
    }
}
