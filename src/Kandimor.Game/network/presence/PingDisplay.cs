namespace Kandimor.NetworkV2.Client;

/// <summary>Shows the round trip to the room server on its label, and nothing while offline.</summary>
public sealed class PingDisplay : Component
{
    private Label _label = null!;
    private int? _shown;

    protected override void OnCreate() => _label = FindBelow<Label>(includeInactive: true)!;

    protected override void OnFrame()
    {
        var ping = NetworkManager.Singleton is { } manager ? Maths.FloorToInt(manager.Ping) : (int?)null;
        _label.Enabled = ping is not null;
        if (ping is not null && ping != _shown)
            _label.Text = string.Create(Locales.Culture, $"{_shown = ping:N0} ms");
    }
}
