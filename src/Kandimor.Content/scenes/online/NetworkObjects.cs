using Kandimor.Content.Templates;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Vorlanix.Binders;
using Vorlanix.Utilities;
using NetworkSettings = Kandimor.NetworkV2.Client.Internal.SettingsManager;

namespace Kandimor.Content.Scenes;

/// <summary>The connection to the room server, and the way back to the garage when it ends.</summary>
internal static class NetworkObjects
{
    public static void Register() => AssetLibrary.Register(NetworkSettings.ResourcePath, () => new NetworkSettings());

    /// <summary>Connects to the chosen server as soon as it is spawned.</summary>
    public static SceneObject Manager(out NetworkManager manager)
    {
        manager = new NetworkManager
        {
            _teamId = Variables.TeamId,
            _characterPrefab = NetworkItemTemplates.Character,
            _vehiclePrefab = NetworkItemTemplates.Vehicle,
            _lobbyScene = SceneIndex.Lobby,
            _openWorldScene = SceneIndex.Freeway,
            _dragScene = SceneIndex.Dragway,
            _rooms =
            [
                new(RoomProtocol.FreewayRoom, SceneIndex.Freeway),
                new(RoomProtocol.DragwayRoom, SceneIndex.Dragway),
                new(RoomProtocol.ParkingRoom, SceneIndex.Parking),
            ],
            _sceneLoader = new SingleSceneLoader { _fadeDuration = Variables.SceneFade },
        };
        manager._onDisconnected.Wire(Variables.WentOffline, static offline => offline.Raise());
        return new SceneObject("Network Manager")
            .With(manager, manager._sceneLoader, new NetworkVoipSender(), EndsWithTheLogin(manager))
            .With(ChatPanel.Histories());
    }

    /// <summary>Goes on a persistent object, because the manager does not outlive the connection.</summary>
    public static Component[] WayBack()
    {
        var loader = new SingleSceneLoader { _targetScene = SceneIndex.Garage, _fadeDuration = Variables.SceneFade };
        var binder = new VoidEventBinder { _event = Variables.WentOffline };
        binder._forwardEvent.Wire(loader, static garage => garage.LoadWhenFree());
        return [loader, binder];
    }

    /// <summary>Makes a button end the connection, which leads back to the garage.</summary>
    public static SceneObject GoesOffline(this SceneObject button) =>
        button.OnClick(button, static _ => NetworkManager.Singleton?.Disconnect());

    /// <summary>A lost session leads to the login screen, so the manager goes without asking for the garage.</summary>
    private static VoidEventBinder EndsWithTheLogin(NetworkManager manager)
    {
        var binder = new VoidEventBinder { _event = Variables.SessionLost };
        binder._forwardEvent.Wire(manager, static ended => ended.Object.Destroy());
        return binder;
    }
}
