/*
 * Changes an avatar and a vehicle through the garage screens, then restarts the game on the same
 * data to see what was kept. Each test reads the game's own values before the restart and compares
 * them with those read after it.
 */
namespace Kandimor.Journeys;

public sealed class LooksJourneys
{
    private const string Record = "AvatarEditor.profileData.charData";

    [Fact]
    public void ABoughtCharacterIsColouredByMouseAndStickAndKeptOnlyWhenSaved()
    {
        using var player = new Player().Play().Click("Avatar").Arrive("Avatar");
        var diamonds = player.Get<int>("Variables.Diamonds");
        player.Click("Next character").Expect("Mika").Shot("avatar-locked");
        Assert.False(player.Sees("Save"));

        player.Click("Buy").Expect("Save").Click("Top").Do("drag Disc 1000,380");
        var byMouse = player.Get(Record);
        // The stick is released before the record is read, so the colour has stopped moving by
        // then.
        player.Do("pad rightStick 1 -1\nwait 0.6\npad rightStick 0 0");
        var saved = player.Get(Record);
        Assert.NotEqual(byMouse, saved);
        Assert.Equal(diamonds - 2500, player.Get<int>("Variables.Diamonds"));

        // The click on the disc and the hat come after Save. The record must still equal the
        // earlier snapshot after the restart, so neither may be kept.
        player.Click("Save").Do("click Disc").Click("Hats").Click("Next choice").Expect("Not for sale").Wait(1).Shot("avatar-hats");
        Assert.Equal(800, player.Get<int>("AvatarEditorManager.Price"));
        Assert.False(player.Get<bool>("AvatarEditorPresenter._purchaseButton.Interactable"));

        player.Restart().Play().Shot("garage-new-avatar");
        Assert.Equal("character_mika", player.Get("CharBehaviour.Object.Name"));
        player.Click("Avatar").Arrive("Avatar").Expect("Save");
        Assert.Equal(saved, player.Get(Record));

        // The secret character is passed over.
        player.Click("Next character").Expect("Rio");

        // Another account on the same device has not bought the character.
        Assert.Equal("character_rio", player.Restart().SignUp("Bruno").Get("CharBehaviour.Object.Name"));
    }

    [Fact]
    public void ModsAreKeptForTheirOwnVehicleOverARestart()
    {
        using var player = new Player().Play().Click("Mods").Click("Window tint").Do("drag Amount 260,290");
        player.Click("Stars").Click("More").Click("More").Click("More").Click("Underglow").Do("drag Disc 150,370");
        player.Wait(0.2f).Shot("garage-mods");
        var tuned = Mods(player);
        // The three clicks on More account for the "3".
        Assert.Equal(("1", "3"), (tuned.Tint, tuned.Stars));

        player.Restart().Play();
        Assert.Equal(tuned, Mods(player));

        player.Click("Shop").Arrive("VehicleShop").Click("Buy");
        // The purchase is awaited, so that the garage is not inspected before the second vehicle
        // is owned.
        player.Until<int>("Variables.OwnedVehicles.Count", count => count == 2);
        player.Do("escape Rail/drive").Wait(0.5f);
        var shown = Mods(player);
        player.Click("Next vehicle").Wait(0.5f);
        // Sorting makes the check independent of which vehicle is shown first: "0" then "1"
        // passes, and so does "1" then "0".
        Assert.Equal(["0", "1"], new[] { shown.Tint, Mods(player).Tint }.Order());
    }

    /// <summary>
    /// Reads the vehicle on show at that moment, so it is called again after each switch. Tuples
    /// compare by value, which lets a whole set of mods be checked at once.
    /// </summary>
    private static (string Tint, string Stars, string Glow) Mods(Player player) =>
        (player.Get("FloatMod.Value"), player.Get("IntMod.Value"), player.Get("ColorMod.Value"));
}
