/*
 * Buys, fits, pays for and sells parts and vehicles in the workshop, and checks the screen, the
 * player's diamonds and the saved record. Parts move in stages: Pick and CheckOut pay for them in
 * the store and bring them to the spares, Move drags them onto the vehicle, and ConfirmChanges
 * accepts the fitting charge and waits until the changes are stored. Three journeys restart the
 * player to prove that the result was kept. Refusal messages go away by themselves, so some steps
 * wait before expecting the next one.
 */
namespace Kandimor.Journeys;

public sealed class WorkshopJourneys
{
    private const string Bay = "Engine+bay";
    private const string Spares = "Spares";
    private const string Conflict = "It doesn't go with what is already fitted.";
    private const string Unsaved = "UIVehicleCust._unsavedChanges.Value";
    private const string Vehicle = "CarCustManager";
    private const string RequestError = "The request failed. Please try again.";

    [Fact]
    public void ATurboIsBoughtFittedAndPaidForAndMakesTheCarFasterForGood()
    {
        using var player = new Player();
        var stockSpeed = SpeedAfterSprint(player.Play());

        player.Restart().Play().EnterWorkshop().Click("Parts store").Pick("Performance", "turbo_small").Shot("parts-store");
        player.CheckOut().Click("Performance").Expect("Aspiration: Natural");
        // Read after the store was paid and before the turbo is fitted, so the 120 below is the
        // fitting charge alone.
        var (diamonds, space) = (player.Diamonds, player.Get<float>($"{Vehicle}.FreeEngineBaySize"));

        player.Move("turbo_small", Spares, Bay).Expect("Aspiration: Turbocharged").Wait(3.1f).Shot("workshop");
        player.Click("Buy").Expect("Total: 120").Shot("workshop-confirm").ConfirmChanges();
        Assert.Equal(diamonds - 120, player.Diamonds);
        Assert.True(player.Get<float>($"{Vehicle}.FreeEngineBaySize") < space);

        // A restart drops what the player held in memory, so the lower balance and the higher
        // speed must come from what was stored.
        player.Restart().Play();
        Assert.Equal(diamonds - 120, player.Diamonds);
        var tunedSpeed = SpeedAfterSprint(player);
        TestContext.Current.TestOutputHelper?.WriteLine($"From {stockSpeed} to {tunedSpeed} km/h.");
        Assert.True(tunedSpeed > stockSpeed + 5);
    }

    [Fact]
    public void PartsTooManyAreRefusedAndACarShortOfAPistonStandsOnEasels()
    {
        using var player = new Player();
        player.Play().EnterWorkshop().Click("Parts store").Pick("Performance", "turbo_small", "turbo_small", "turbo_small");
        // Three turbos and 48 pistons make 51 clicks, one more than the cart takes, so the last is
        // refused and 50 parts arrive.
        player.Pick("Performance", Enumerable.Repeat("piston", 48)).Expect("The cart is full.").CheckOut().Click("Performance");
        Assert.Equal(50, player.Get<int>("GameManager.globalInventory.Count"));

        // Taking a part off and putting it back changes nothing.
        player.Move("gearbox_five", Bay, Spares).Expect("1 Gearbox").Move("gearbox_five", Spares, Bay).Wait(0.1f);
        Assert.False(player.Get<bool>(Unsaved));

        // Two turbos fit together; the third is the one refused.
        player.Move("turbo_small", Spares, Bay).Move("turbo_small", Spares, Bay);
        Assert.False(player.Sees(Conflict));
        // Waiting eight seconds lets the message go, so that the Expect after it can only be met
        // by the piston's own refusal.
        player.Move("turbo_small", Spares, Bay).Expect(Conflict).Wait(0.2f).Shot("workshop-refusal").Wait(8);
        Assert.False(player.Sees(Conflict));
        player.Move("piston", Spares, Bay).Expect(Conflict);

        // A missing piston does not block the purchase; it shows in the garage, where the car has
        // two easels.
        player.Move("piston", Bay, Spares).Expect("1 Piston").Wait(8).Shot("workshop-missing").Click("Buy").ConfirmChanges();
        player.Click("Back").Arrive("Garage").Wait(1.5f).Shot("garage-easels");
        Assert.Equal(2, player.Get<int>("HomeManagerNew.VehInstance.easels.Length"));
    }

    [Fact]
    public void WheelsBodyHeightGearsAndPaintChangeAtOnceAndAreKept()
    {
        using var player = new Player();
        player.Play().EnterWorkshop().Click("Parts store").Pick("Rims", "rim_mesh_17").Pick("Looks", "bumper_sport", "wing_race");
        player.Pick("Decals", "sticker_number").CheckOut();

        // The new rim takes the front one's place, and the rear one stays where it is.
        player.Do("drag Spares/Viewport/Content/rim_mesh_17 Rims/rim_five_17").DoubleClick("Rims/rim_mesh_17");
        // Slot 0 is the front wheel and slot 1 the rear, so the old rim must still be in 1.
        Assert.Equal("rim_five_17", player.Get("UIVehicleCust.aestheticMenu.wheelsInventory.items.instances.1.item.ID"));
        // One step down reaches 15 and two steps up reach 17, so the rim starts at 16 and ends on
        // the size that the record must hold.
        player.Click("Less").Expect("15 pol").Shot("workshop-rim-15").Click("More").Click("More").Expect("17 pol");
        player.Shot("workshop-rim-17").Move("bumper_sport", Spares, "Body").Move("wing_race", Spares, "Body");
        player.DoubleClick("Body/Viewport/Content/wing_race").Click("More").Expect("Option 2").Do("click hud_rear/Track");
        player.Wait(1).Shot("workshop-looks").Click("Decals").Move("sticker_number", Spares, "Decals").Shot("workshop-decals");
        Assert.False(player.Sees("Ride height"));

        var stockPaint = player.Get($"{Vehicle}.Colors.0.color");
        player.Click("Paint").Do("drag hue/Track/Handle 930,255").Click("Windows").Expect("Drag the knob sideways.");
        player.Wait(0.2f).Shot("workshop-paint");
        player.Click("Back").Expect("Leave without buying?").Click("Cancel").Click("Buy").ConfirmChanges();
        player.Click("Performance").Click("Gear ratios").Do("drag slider/Track/Handle 600,576").Shot("workshop-gears");
        // New gear ratios cost nothing and move no part, so the total is 0 and neither heading may
        // appear.
        player.Click("Buy").Expect("Total: 0").Shot("workshop-free-change");
        Assert.False(player.Sees("TO FIT") || player.Sees("TO TAKE OFF"));
        player.ConfirmChanges();
        var record = player.Get("UIVehicleCust.currentCustomizationData");
        Assert.Contains("\"rim_size_0\":17", record);
        Assert.Contains("[0.5]", record);

        player.Restart().Play().EnterWorkshop().Expect("Sport bumper");
        Assert.NotEqual(stockPaint, player.Get($"{Vehicle}.Colors.0.color"));
        Assert.Equal(0.5f, player.Get<float>("CarBehavior.CustomGearRelations.0"));
    }

    /// <summary>The server holds the saved trailer to the same rule, and builds it again as it was fitted.</summary>
    [Fact]
    public void ATrailerTakesLargerRimsButNoTyreTooSmallForThem()
    {
        using var player = new Player();
        player.Play().Click("Shop").Click("Trailer").Expect("Trailer/01").Click("Buy").Expect("Trailer · 1 of 2");
        player.EnterWorkshop().Click("Parts store").Click("Rims").Do("move rim_five_17/buy_button\nscroll -5");
        player.Do("click rim_five_20/buy_button\nclick rim_five_20/buy_button").CheckOut();
        // The replaced rim leaves its slot, so the same path finds the remaining steel rim the
        // second time; the short wait lets the first drag take effect.
        player.Do("drag Spares/Viewport/Content/rim_five_20 Rims/rim_steel_17").Wait(0.2f);
        player.Do("drag Spares/Viewport/Content/rim_five_20 Rims/rim_steel_17").Expect("Rims: 12 - 18");

        // The rear tyre is the second slot; below 6 % smaller it takes no rim of 17 inches or more.
        player.Click("Performance").DoubleClick("1015,219");
        // Aggregate serves as a loop: six clicks on Less bring the tyre from 0 to -6 %, the last
        // size this rim accepts. The seventh is refused and must leave -6 % standing.
        Enumerable.Range(0, 6).Aggregate(player, (_, _) => player.Click("Less")).Expect("-6 %").Expect("Rims: 11 - 17");
        player.Click("Less").Expect("That rim doesn't fit this tyre.").Wait(0.2f).Shot("workshop-tyre-refused");
        Assert.True(player.Sees("-6 %"));
        player.Click("Buy").ConfirmChanges();

        player.Restart().Play().EnterWorkshop().Expect("Trailer/01");
        Assert.Contains("\"tire_size_1\":-6.0", player.Get("UIVehicleCust.currentCustomizationData"));
        Assert.Equal("rim_five_20", player.Get("UIVehicleCust.aestheticMenu.wheelsInventory.items.instances.1.item.ID"));
    }

    [Fact]
    public void SparesAreSoldAndAPoorOrCutOffPlayerKeepsBothCarts()
    {
        using var server = new SharedServer().Start();
        using var player = server.Join();
        player.Play().EnterWorkshop().Click("Parts store").Click("Home").Shot("parts-store-home");
        // This cart costs more than the player has, so the total turns red and Buy is off.
        player.Pick("Performance", ["turbo_small", "turbo_small", .. Enumerable.Repeat("supercharger", 5)]).Click("Cart");
        player.Expect("Total: 24,000").Wait(1).Shot("parts-store-poor");
        Assert.Contains("#ff0000", player.Get("UIOnlinePartsStore.cartSettings.totalPriceText.Text"));
        Assert.False(player.Get<bool>("UIOnlinePartsStore.cartSettings.buyButton.Interactable"));
        player.Do("click Entry/remove_button\nclick Entry/remove_button").Click("Remove one").Click("Close");
        player.Pick("Performance", "turbo_small", "turbo_small").CheckOut();

        player.Click("Performance").Move("supercharger", Spares, Bay).Click("Looks").DoubleClick("Options/supercharger");
        player.Click("More").Expect("Option 2").Shot("workshop-blower").Click("Performance").Click("Buy").Click("Confirm");
        // The fitting costs more than the 200 diamonds left. The change stays open, which bars
        // selling, so the supercharger goes back to the spares before the sale.
        player.Expect("You don't have enough diamonds.").Click("Cancel").Click("Parts store").Click("Sell parts");
        player.Expect("Buy or undo your changes").Click("Back").Move("supercharger", Bay, Spares);

        player.Click("Parts store").Click("Sell parts");
        player.Move("turbo_small", Spares, "Offer").Expect("Total: 1,200").Move("turbo_small", "Offer", Spares).Expect("Total: 0");
        Assert.False(player.Get<bool>("UIOnlinePartsStore.itemSalePage.sellButton.Interactable"));
        player.Move("turbo_small", Spares, "Offer").Move("supercharger", Spares, "Offer");
        // The turbo alone brings 1,200, so the supercharger adds 3,360. Against the cart's 24,000
        // for two and five, that fits prices of 1,500 and 4,200 with 80 % paid back.
        player.Expect("Total: 4,560").Wait(8).Shot("parts-store-sale").Click("Sell").Expect("Total: 0");
        Assert.Equal(200 + 4_560, player.Diamonds);
        Assert.False(player.Get<bool>("UIOnlinePartsStore.itemSalePage.sellButton.Interactable"));

        server.Stop();
        player.Pick("Performance", "piston").Click("Cart").Click("Buy").Expect(RequestError).Expect("Total: 45");
        // The old error must be gone first, or it would satisfy the Expect for the second failure.
        // Both carts keep their contents, with totals of 45 and 120.
        player.Click("Close").Click("Back").Move("turbo_small", Spares, Bay).Wait(8);
        Assert.False(player.Sees(RequestError));
        player.Click("Buy").Click("Confirm").Expect(RequestError).Expect("Total: 120");
    }

    [Fact]
    public void AVehicleIsRenamedAndSoldFromTheWorkshop()
    {
        using var player = new Player();
        // End puts the cursor behind the present name, so x is appended to Hatchback/01.
        player.Play().EnterWorkshop().Click("Rename").Do("click vehicle_new_name\nkey End\ntype x\nkey Enter");
        player.Until<string>("BackendManager._purchasedVehicles.0.Name", name => name == "Hatchback/01x");

        var diamonds = player.Diamonds;
        player.Click("Sell vehicle").Expect("You receive").Shot("workshop-sale");
        var price = player.Get<int>("UIVehicleSaleConfirmation.vehiclePrice");
        player.Click("Yes").Arrive("Garage").Expect("Your garage is empty");
        Assert.Equal(diamonds + price, player.Diamonds);
    }

    /// <summary>
    /// Holds the throttle for a fixed 12 seconds so that two runs can be compared. The key is still
    /// down on return, so a caller that goes on must restart the player or release it.
    /// </summary>
    private static float SpeedAfterSprint(Player player) =>
        player.Drive("Freeway").Do("key Space\nkey R\nwait 2\nkey W down").Wait(12).Get<float>("CarBehavior.AbsSpeed");
}
