/*
 * Plays the garage as a new player would, in English and in Spanish. The first test follows one
 * vehicle from purchase to sale and checks the balance at each deal; the second checks a narrow
 * window, the Spanish texts and the remembered selection. Both restart the game midway, so what
 * they expect afterwards must have been saved.
 */
using System.Globalization;

namespace Kandimor.Journeys;

public sealed class GarageJourneys
{
    private const string Balance = "BackendManager._diamonds.Value";

    [Fact]
    public void ANewPlayerBuysRenamesDrivesFindsAgainAndSellsAVehicle()
    {
        using var player = new Player();
        player.Expect("Play").Wait(1).Shot("login").Click("Play").Expect("Got it").Wait(4).Shot("tutorial").Arrive("Garage");

        player.Click("Shop").Click("Sedan").Expect("Sedan/01").Wait(0.5f).Shot("shop");
        Assert.Equal(11, player.Get<int>("WheelSections._sectionHolder.Children.Count"));
        // Worked out before buying: the balance less the price shown. The sale further down must
        // bring the balance to this plus the selling price.
        var left = player.Get<int>(Balance) - player.Get<int>("UIVehiclesShop._vehiclePrice.Value");
        player.Click("Buy").Expect("Sedan · 1 of 2");
        Assert.Equal(left, player.Get<int>(Balance));

        // The line break ends the typed name, and the Enter key is a command of its own.
        player.Click("Options").Click("Rename").Wait(0.1f).Do("type Old Faithful\nkey Enter").Expect("Vehicle renamed.");
        player.Wait(6).Shot("garage").Click("Drive").Shot("drive-menu").Click("Freeway");
        player.Expect("Got it").Wait(7).Shot("tutorial-keys").Arrive("Freeway");
        Assert.Equal("sedan", player.Get("CarBehavior.Object.Name"));
        player.Do("key Space\nkey R\nkey W down").Until<float>("CarBehavior.AbsSpeed", speed => speed > 30);

        player.Restart().Click("Play").Expect("Old Faithful").Wait(2);
        // The two-second wait gives the tutorial time to show up if it wrongly ran again.
        Assert.False(player.Sees("Got it"));
        // The first "Sell" only opens the offer, where the price is read; the second one closes
        // the deal.
        var price = player.Click("Options").Click("Sell").Get<int>("UIHomeManager._vehicleSellPrice.Value");
        // Formatted like the English game, 3900 as "3,900", whatever the culture of the machine
        // running the tests.
        player.Expect(price.ToString("N0", CultureInfo.InvariantCulture)).Shot("garage-sale");
        player.Click("Sell").Expect("Hatchback · 1 of 1");
        Assert.Equal(left + price, player.Get<int>(Balance));

        // With the last vehicle sold, the drive menu must refuse to start.
        player.Wait(300).Click("Options").Click("Sell").Click("Sell").Expect("Your garage is empty");
        player.Click("Drive").Click("Freeway").Expect("You need a vehicle first.").Wait(0.3f).Shot("garage-empty");
    }

    [Fact]
    public void TheScreensFitANarrowWindowInSpanishAndTheSelectionOutlivesARestart()
    {
        using var player = new Player("--size", "1024x768");
        player.Click("English").Click("Español").Expect("Jugar").Wait(0.5f).Shot("login-es").Click("Jugar");
        player.Click("Entendido").Wait(4).Shot("tutorial-es");
        Assert.Equal("shop", player.Get("TutorialController.currentMessage.target.Object.Parent.Name"));
        player.Click("Entendido").Wait(0.1f).Click("Entendido");

        // Spanish groups thousands with a point, so this is twenty thousand.
        player.Expect("20.000").Click("Tienda").Click("Remolque").Wait(1).Shot("shop-es");
        player.Click("Comprar").Expect("Remolque · 1 de 2");
        // The trailer just bought is selected, and it can't be driven without a vehicle to pull
        // it.
        player.Click("Conducir").Click("Autopista").Expect("Un remolque no anda solo.").Wait(0.3f).Shot("garage-es");
        player.Do("key Escape").Click("Vehículo siguiente").Expect("2 de 2");

        // The second vehicle was selected just before the restart and must still be the one shown.
        player.Restart().Click("Jugar").Expect("Compacto · 2 de 2");
    }
}
