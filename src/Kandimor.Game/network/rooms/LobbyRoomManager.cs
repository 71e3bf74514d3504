/*
 * Chooses a random spawn point on start and asks the network manager for an interest area there.
 * Without a network manager it logs a warning and leaves spawnPoint at its default. Subclasses can
 * react to an added area by overriding OnInterestAreaAddedHandler, which is attached until
 * destruction.
 */
namespace Kandimor.NetworkV2.Client;

/// <summary>The room that players walk through: it picks where the player enters, and opens an interest area there.</summary>
public class LobbyRoomManager : RoomManager
{
    internal Reference<int> _selectedCharacter = 0;

    /// <summary>
    /// Is null when the current room is of another kind.
    /// </summary>
    public static new LobbyRoomManager? instance => RoomManager.instance as LobbyRoomManager;

    public Vector3 spawnPoint { get; private set; }

    public virtual void OnInterestAreaAddedHandler(InterestArea interestArea) { }

    protected override void OnStart()
    {
        base.OnStart();
        if (networkMngr is not { } client)
        {
            Log.Warning("NetworkManager instance is null. LobbyRoomManager cannot start.");
            return;
        }

        var count = sceneInfo.GetSpawnPointsCount(sceneInfo.spawnPoints);
        spawnPoint = sceneInfo.GetSpawnPoint(sceneInfo.spawnPoints, count == 0 ? 0 : Rng.Shared.Range(0, count));
        // Attached before the request, so that the handler cannot miss the area it leads to.
        client.onInterestAreaAddedEvent += OnInterestAreaAddedHandler;
        client.opAddInterestArea(spawnPoint);
    }

    protected override void OnDestroy() => networkMngr?.onInterestAreaAddedEvent -= OnInterestAreaAddedHandler;
}
