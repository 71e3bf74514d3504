using Game.UI;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using ChosenServer = NetworkV2.Client.Settings;

namespace Kandimor.Tests;

/// <summary>A logged-in game whose room scenes are empty, beside bare clients of the same real server.</summary>
public abstract class OnlineTest : BackendTest
{
    /// <param name="settings">The text of the server's settings file, if any.</param>
    protected OnlineTest(string? settings = null)
        : base(settings)
    {
        Others = new RoomPlayers(Server);
        int[] scenes = [SceneIndex.Lobby, SceneIndex.Parking, SceneIndex.Freeway, SceneIndex.Dragway, SceneIndex.Garage];
        foreach (var index in scenes)
            SceneDirector.Register(new SceneDefinition(index, $"Empty {index}", () => []));

        UINotificationManager.notificationsQueue.Clear();
        (ChosenServer.ipAddress, ChosenServer.port) = ("localhost", $"{Server.RoomPort}");
        Play();
    }

    internal RoomPlayers Others { get; }

    public override void Dispose()
    {
        NetworkManager.Singleton?.Object.DestroyNow();
        Others.Dispose();
        base.Dispose();
    }

    /// <summary>Runs frames until the network is done; <c>Settle</c> would wait as long as a peer is connected.</summary>
    protected static void RunUntil(Func<bool> condition) => RoomClient.WaitUntil(() =>
    {
        RunFrames();
        return condition();
    });

    protected static void AwaitScene(int buildIndex) => RunUntil(() => SceneDirector.Active?.BuildIndex == buildIndex);

    /// <summary>Spawns the game's own manager, after the test has adjusted it, and waits for the lobby.</summary>
    protected static NetworkManager GoOnline(Action<NetworkManager>? adjust = null)
    {
        var root = NetworkObjects.Manager(out var manager);
        adjust?.Invoke(manager);
        root.Spawn();
        AwaitScene(SceneIndex.Lobby);
        return manager;
    }
}
