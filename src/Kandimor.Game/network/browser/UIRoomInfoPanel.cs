using Game.Settings;

namespace UI;

/// <summary>A banner that greets the player, and then names the room and its track.</summary>
public sealed class UIRoomInfoPanel : Component
{
    internal Label _roomNameText = null!;
    internal Label _trackText = null!;
    internal string _roomName = "";
    internal int _trackLength;

    /// <summary>Seconds for which the greeting stays.</summary>
    internal float _interval = 2;

    public string RoomName
    {
        get => _roomName;
        set
        {
            _roomName = value;
            Refresh();
        }
    }

    /// <summary>In metres.</summary>
    public int TrackLength
    {
        get => _trackLength;
        set
        {
            _trackLength = value;
            Refresh();
        }
    }

    protected override void OnStart()
    {
        (_roomNameText.Text, _trackText.Text) = ($".: {Language.GetString("welcome")} :.", "---m");
        CallAfter(_interval, Refresh);
    }

    private void Refresh() => (_roomNameText.Text, _trackText.Text) = (_roomName, $"{_trackLength}m");
}
