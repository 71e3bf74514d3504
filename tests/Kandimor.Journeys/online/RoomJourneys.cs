/*
 * Lets two games watch each other in the lobby, on the freeway and on the parking roof, and
 * compares what one player does with what the other sees. Sighting gives the path of the other's
 * avatar or vehicle in the watcher's game, and that path is put in front of the properties to
 * read. Remote values are mostly awaited with Until, since they arrive over the network, while a
 * player's own can be asserted at once. StoreColours ends a player's game to write its
 * preferences, so a Restart has to follow.
 */
using Kandimor.Host.Storage;

namespace Kandimor.Journeys;

/// <summary>Two games that see each other through one server.</summary>
public class RoomJourneys
{
    private const string Avatar = "character_rio";
    private const string MyAvatar = "NetworkManager.myCharacter";
    private const string Clip = "Character.AnimatorComponent.Clip.AssetName";
    private const string LostConnection = "The connection to the server was lost. (Error: TimedOut)";
    private const string MyVehicle = "NetworkManager.MainVehicle";

    [Fact]
    public void InTheLobbyPlayersSeeEachOthersColoursStepsAndEmotesUntilTheServerStops()
    {
        using var server = new SharedServer().Start();
        using var dancer = server.Join();
        using var guest = server.Join();
        StoreColours(dancer.Play(), """{"selectedColors":{"char_primary":{"r":25,"g":230,"b":50,"a":255}}}""");
        dancer.Restart().Play().GoOnline();

        var seen = guest.Play().GoOnline().Sighting(Avatar);
        guest.Until<bool>($"{seen}.FullyInitialized", built => built);
        var colours = $"{MyAvatar}.CharacterCust.Data.selectedColors.1.Value.g";
        Assert.Equal(230, guest.Get<int>(colours.Replace(MyAvatar, seen)));
        // The guest's own colour must differ, or the check above could pass without anything
        // having been sent.
        Assert.NotEqual(230, guest.Get<int>(colours));

        // Each walks by its own keys alone, to the mirror.
        var guestX = guest.Get<float>($"{MyAvatar}.Position.X");
        dancer.Do("key a down").Until<float>($"{MyAvatar}.Position.X", x => x < -6.6f);
        Assert.InRange(dancer.Get<float>("CustomProjection.shear.X"), -0.08f, -0.02f);
        Assert.InRange(dancer.Get<float>($"{MyAvatar}.constantUpdateFrequency"), 250, 300);
        // The update rate follows the movement: from 250 to 300 while walking, and below 45 some
        // time after the key is let go.
        dancer.Do("key a up").Until<float>($"{MyAvatar}.constantUpdateFrequency", rate => rate < 45);
        var dancerX = dancer.Get<float>($"{MyAvatar}.Position.X");
        // The dancer's position is read after the stop, so the guest's copy has a fixed point to
        // settle on.
        guest.Until<float>($"{seen}.Position.X", x => MathF.Abs(x - dancerX) < 0.02f);
        Assert.Equal(-1, guest.Get<float>($"{seen}.Character.Object.LocalScale.X"));
        // The guest has pressed nothing so far, so its avatar must not have moved with the
        // dancer's keys.
        Assert.Equal(guestX, guest.Get<float>($"{MyAvatar}.Position.X"), 0.01f);
        guest.Do("key a down").Until<float>($"{MyAvatar}.Position.X", x => x < -4.7f);
        guest.Do("key a up");
        Assert.Equal(dancerX, guest.Get<float>($"{seen}.Position.X"), 0.02f);

        dancer.Do("press Emotes\nmove 1110,578").Expect("Dance").Wait(0.3f).Do("release");
        dancer.Until<string>($"{MyAvatar}.{Clip}", clip => clip == "dance");
        guest.Until<string>($"{seen}.{Clip}", clip => clip == "dance");
        guest.Wait(0.5f).Shot("lobby-two-players");

        server.Stop();
        Parallel.ForEach([dancer, guest], player => player.Do("scene Garage").Expect(LostConnection).Shot("server-stopped"));
    }

    [Fact]
    public void ThroughABadNetworkALoadedTruckIsAPlaceholderAndThenItselfWithItsLightsOn()
    {
        using var server = new SharedServer().BehindBadNetwork(TimeSpan.FromMilliseconds(150), loss: 0.1).Start();
        using var trucker = server.Join();
        using var driver = server.Join(RoomSteps.ShortCut);
        trucker.Play();
        server.SetDiamonds(50_000);
        // The diamonds are set on the server between two runs, so the second begins with enough
        // for the truck.
        trucker.Restart().Play().Click("Shop").Click("Truck").Expect("Truck/01").Click("Buy").Expect("Truck · 1 of 2");
        trucker.GoOnline().Wait(1).Click("Freeway").Click("Enter");
        trucker.Do("click Slot+1/Dropdown").Click("Truck/01").Do("click Slot+2/Dropdown").Click("Hatchback/01").Click("Join");
        trucker.Do("scene Freeway").Until<int>("NetworkManager.myVehicles.Count", count => count == 2);

        var start = trucker.Arrive("Freeway").Shot("room-own-truck").Get<float>($"{MyVehicle}.Position.X");
        trucker.Do("key space\nkey r\nkey w down");
        trucker.Until<float>($"{MyVehicle}.Position.X", x => x > start + 90, withinSeconds: 60);
        trucker.Do("key w up\nkey s down");

        var truck = driver.JoinAtOnce("Freeway").Sighting("truck");
        // The truck is about 90 away when the driver joins, so at first it is seen but not fully
        // built.
        Assert.False(driver.Get<bool>($"{truck}.FullyInitialized"));
        // The map has to show the distant truck before it is built; 80 leaves some room below the
        // 90 that it drove.
        driver.Until<float>("Minimap.Items.1.position.X", truckDot => truckDot > start + 80);
        float Gap() => driver.Get<float>($"{truck}.Position.X") - driver.Get<float>($"{MyVehicle}.Position.X");
        driver.Click("Release brakes").Do("press \"Throttle\"");
        driver.Until<bool>($"{truck}.FullyInitialized", built => built, withinSeconds: 60);

        driver.Until<string>($"{truck}.vehicleLoad.itemId", load => load == "hatchback");
        Assert.True(driver.Get<bool>($"{truck}.LightsController.LowBeam"));
        // The truck's lights are on, but the car it carries must not copy them.
        Assert.False(driver.Get<bool>($"{truck}.vehicleLoad.LightsController.LowBeam"));
        driver.Until<string>($"{driver.Sighting(Avatar)}.vehicle.itemId", seat => seat == "truck");
        // Until watches a single value, while the gap depends on two, so the frame counter serves
        // only to have Gap worked out at every poll. A truck at 96 and a driver at 91 give 5,
        // which ends the wait; once the truck is passed the gap is negative.
        driver.Until<int>("Clock.Frame", _ => Gap() < 6, withinSeconds: 60);
        driver.Shot("room-passing-a-truck");
    }

    [Fact]
    public void OnTheRoofADriverParksGetsOutAndIsSeenThereByTheNext()
    {
        const string HeldSlot = "NetworkParkingManager.CurrentParkingId";
        using var server = new SharedServer().Start();
        using var first = server.Join(RoomSteps.ShortCut);
        using var second = server.Join(RoomSteps.ShortCut);
        first.JoinAtOnce("Parking").Wait(1).Shot("parking-arrival");
        var slot = first.Until<uint>(HeldSlot, id => id != 0);
        first.Wait(1).Click("Get out").Wait(0.3f).Do("key s down").Wait(0.4f).Do("key s up");

        // Until returns the value that met the condition, so this compares two slots really held,
        // neither of them 0.
        Assert.NotEqual(slot, second.JoinAtOnce("Parking").Until<uint>(HeldSlot, id => id != 0));
        var car = second.Sighting("hatchback");
        second.Until<bool>($"{car}.engineOn", running => !running);
        Assert.Equal(first.Get<float>($"{MyVehicle}.Position.X"), second.Get<float>($"{car}.Position.X"), 0.1f);
        Assert.Equal("OnFeet", second.Get($"{second.Sighting(Avatar)}.Character.currentConfiguration"));
        second.Wait(1).Shot("parking-two-players");

        first.Click("Back").Do("scene Lobby");
        // Once the first player has left for the lobby, its items must go from the second's list,
        // which comes down to two.
        second.Until<int>("NetworkItem.items.Count", count => count == 2);
    }

    /// <summary>Puts a colour record among the preferences of a player, whose game ends for it.</summary>
    private static void StoreColours(Player player, string record)
    {
        // The id is asked for while the game still runs, because after Quit there is nobody to
        // answer. The store is opened only then, and closed again before the caller restarts the
        // game on the same folder.
        var key = $"{player.Get("BackendManager.PlayerId")}_character_customization";
        player.Quit();
        Stores.Open(player.DataFolder);
        Stores.Encrypted.Set(key, $"{record};0;0");
        Stores.Close();
    }
}
