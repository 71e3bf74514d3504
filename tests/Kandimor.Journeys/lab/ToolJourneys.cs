/*
 * Walks a character behind scenery and sends purchases to the backend, reading the game's own
 * counters and log to judge the outcome. Both tests wait on a state with Until before they go on,
 * since fading and logging in take time.
 */
namespace Kandimor.Journeys;

public sealed class ToolJourneys
{
    [Fact]
    public void CratesAndPanelsFadeNearTheWalkerAndComeBack()
    {
        using var player = Player.InLab("Tile map").Do("key D down");
        player.Until<int>("MapGenerator.FadedCount", count => count > 0);

        player.Do("key D up\nkey A down");
        player.Until<int>("ClearViewWay.FadedCount", count => count > 0);
        player.Do("key A up").Wait(0.5f).Shot("lab-tile-map");
        player.Until<int>("MapGenerator.FadedCount", count => count == 0);
    }

    [Fact]
    public void TheBackendRefusesAdsFreeAtAClientsPriceAndTheProbeSaysSo()
    {
        using var player = Player.InLab("Backend probe").Click("Log in as a guest");
        player.Until<bool>("BackendManager.LoggedIn", loggedIn => loggedIn);

        // The store starts with the login, and its lines would push the answers out of the log.
        player.Until<bool>("IAPManager.Initialized", isReady => isReady);
        player.Click("Buy ads-free at my own price").Expect("not for sale").Click("Buy ads-free as a part").Expect("9016");

        // Two purchases were refused, so exactly two errors are due; a third would point to some
        // other failure.
        Assert.Equal(2, player.TakeErrors().Count);
        Assert.False(player.Sees("purchased successfully"));
    }
}
