namespace Kandimor.NetworkV2.Client.UI;

/// <summary>The lobby's screen, from which the player goes offline.</summary>
public sealed class UINetLobbyRoom : Component
{
    public void Disconnect() => NetworkManager.Singleton?.Peer.Disconnect();

    /// <summary>A player's actions open from the avatar itself, so the screen has nothing to add.</summary>
    public void OnShowPlayerActionsHandler(NetworkItem item) { }

    protected override void OnStart() =>
        LobbyRoomManager.instance?.onShowPlayerActionsEvent.AddListener(OnShowPlayerActionsHandler);
}
