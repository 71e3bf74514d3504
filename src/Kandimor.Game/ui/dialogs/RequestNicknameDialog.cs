namespace UI;

/// <summary>Asks for a nickname when its scene starts and the player has none.</summary>
public sealed class RequestNicknameDialog : Component
{
    internal Reference<string>? _displayName;
    internal WiredEvent _onRequest = new();

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(_displayName?.Value))
            _onRequest.Invoke();
    }
}
