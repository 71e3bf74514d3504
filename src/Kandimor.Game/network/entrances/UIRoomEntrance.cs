using Game.Settings;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace UI;

/// <summary>A way to another room: straight back to the lobby, or to the list of the rooms of a kind.</summary>
public sealed class UIRoomEntrance : Component, ITriggerListener
{
    public RoomTypes roomType;

    /// <summary>The tag of the text on its sign.</summary>
    public string roomName = "";

    internal Label? roomNameText;

    /// <summary>Whether walking into the trigger on its object uses it.</summary>
    internal bool onTrigger;

    internal WiredEvent _onTriggered = new();

    private string _currentRoomName = "";

    /// <summary>The one that was used last, whose kind of room the browser lists.</summary>
    public static UIRoomEntrance? SelectedEntrance { get; private set; }

    public void EnterRoom()
    {
        if (roomType == RoomTypes.Lobby)
        {
            NetworkManager.Singleton?.opEnterRoom(RoomTypes.Lobby, null, null);
            return;
        }

        SelectedEntrance = this;
        _onTriggered.Invoke();
    }

    void ITriggerListener.OnTriggerEntered(Solid other)
    {
        if (onTrigger && other.Body is { } body && body.Object == NetworkManager.Singleton?.myCharacter?.Character?.Object)
            EnterRoom();
    }

    protected override void OnFrame()
    {
        if (roomName == _currentRoomName)
            return;

        _currentRoomName = roomName;
        roomNameText?.Text = Language.GetString(roomName);
    }
}
