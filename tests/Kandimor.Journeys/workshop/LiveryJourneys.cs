/*
 * Paints a livery in the workshop's editor, saves it after a failed try, and checks that it
 * survives a restart and reaches a second player over a shared server. FitWrapAndBumper prepares
 * the car, Undoably wraps painting steps, and Samples turns the picture into text to compare. The
 * steps build on one another: colours and the clipboard carry over, and the samples taken after
 * the last undo are what the reloaded and the downloaded picture must equal.
 */
namespace Kandimor.Journeys;

/// <summary>Places are points on the screen, at which the editor opens with three of them to a pixel of the livery.</summary>
public sealed class LiveryJourneys
{
    private const string Committed = "UICustomWrapEditor.Document.Image";
    private const string Downloaded = "CustomWrap.textureTracker.tex";
    private const string Unsaved = "UIVehicleCust.UnsavedLiveryChanges";
    private const string Unpainted = "0 0 0 0";
    private const string White = "255 255 255 255";

    private static readonly (int X, int Y) Window = (590, 262), Pillar = (310, 262), Door = (560, 350), Sky = (200, 130);

    [Fact]
    public void ALiveryIsPaintedWithEveryToolSavedAtTheSecondTryAndSeenByAnotherPlayer()
    {
        using var server = new SharedServer().Start();
        using var player = server.Join();
        FitWrapAndBumper(player.Play()).OpenLivery().Wait(0.5f).Shot("livery-blank");

        Undoably(player, () => player.Click("Brush").Do("drag 300,262 800,262").Shot("livery-brush"));
        // The stroke crosses both points, yet only the pillar takes paint; the window stays empty.
        Assert.Equal((Unpainted, White), (PixelAt(player, Window), PixelAt(player, Pillar)));

        Pick(player, "Main colour", "FF5CA8");
        Pick(player, "Second colour", "151A45");
        player.Click("Select").Do("drag 220,280 930,430").Shot("livery-selection").Click("Gradient");
        // Undoably samples the committed image, so Apply has to be part of the action.
        Undoably(player, () => player.Do("drag 840,340 320,360").Shot("livery-gradient").Click("Apply"));

        Pick(player, "Main colour", "FFFFFF");
        player.Click("Select").Click("Clear selection").Click("Text").Click("Add text").Click("Outline");
        Undoably(player, () => player.Do("drag 640,330 560,350").Shot("livery-text").Click("Apply"));

        player.Click("Select").Click("Tool: Box").Click("Tool: Circle").Do("click 310,262").Click("Copy").Click("Paste");
        Undoably(player, () => player.Do("drag 310,262 200,130").Shot("livery-paste").Click("Apply"));
        // The circle was copied around the pillar, which is white from the brush and lies above
        // the gradient's selection (262 against 280), so white must arrive here.
        Assert.Equal(White, PixelAt(player, Sky));
        player.Click("Eraser").Do("click 200,130");
        Assert.Equal(Unpainted, PixelAt(player, Sky));
        player.Click("Fill").Do("click 590,262");
        Assert.Equal(White, PixelAt(player, Window));
        // Undo removes the fill just tested, so the samples kept have the window empty again.
        var painting = Samples(player.Click("Undo"));

        // With the server down the save must fail and keep the unsaved mark, which makes leaving
        // ask first; the same painting is then saved once the server is back.
        server.Stop();
        player.Click("Save").Expect("The livery could not be saved.");
        Assert.True(player.Get<bool>(Unsaved));
        player.Click("Back").Click("Back").Expect("Leave without saving your livery?").Click("Cancel").OpenLivery();
        server.Start();
        player.Click("Save").Expect("Your livery is saved.").Click("Back").Wait(1).Shot("livery-saved");
        Assert.False(player.Get<bool>(Unsaved));

        player.Restart().Play().EnterWorkshop().Click("Decals").OpenLivery();
        player.Until<bool>("UICustomWrapEditor.initializing", busy => !busy);
        Assert.Equal(painting, Samples(player));
        player.Click("Show vehicle").Click("Show grid").Do("click Snap/Track\nclick Zoom/Track\ndrag livery_zoom/Knob 1260,630");
        Assert.True(player.Shot("livery-flat").Get<float>("UICustomWrapEditor.view.zoom") > 1.2f);
        Assert.True(player.Click("Back").Click("Looks").Get<bool>("ControllerSelected._target.Interactable"));

        using var guest = server.Join(RoomSteps.ShortCut);
        player.Restart(["--server", player.Get("BackendClient.Address"), .. RoomSteps.ShortCut]).JoinAtOnce("Parking");
        var car = guest.JoinAtOnce("Parking").Sighting("hatchback");
        guest.Until<bool>($"{car}.FullyInitialized", built => built);
        // The value is compared as text, so a texture not yet there reads as the word null.
        guest.Until<string>(Downloaded, picture => picture != "null");
        Assert.Equal(painting, Samples(guest, $"{Downloaded}.Storage"));
        DriveUpTo(guest, guest.Get<float>($"{car}.Position.X")).Shot("livery-online");
    }

    /// <summary>Stops the player's own car a little behind a point, so that what stands there is in the picture.</summary>
    private static Player DriveUpTo(Player player, float x)
    {
        const float Short = 4.5f;
        // The throttle is lifted 4.5 before x because the car rolls on while braking: for x = 20
        // that is once X passes 15.5.
        player.Do("key r\nkey w down").Until<float>("NetworkManager.MainVehicle.Position.X", reached => reached > x - Short);
        return player.Do("key w up\nkey s down").Wait(1.5f).Do("key s up").Wait(0.5f);
    }

    private static Player FitWrapAndBumper(Player player)
    {
        player.EnterWorkshop().Click("Parts store").Pick("Looks", "bumper_sport").Click("Decals");
        player.Do("move 640,450\nscroll -30\nclick custom_wrap/buy_button").CheckOut();
        player.Move("bumper_sport", "Spares", "Body").Click("Decals").Move("custom_wrap", "Spares", "Decals");
        return player.Click("Buy").ConfirmChanges();
    }

    /// <summary>The painting must change the picture, and undo and redo must lead back and forth.</summary>
    private static void Undoably(Player player, Action paint)
    {
        var before = Samples(player);
        paint();
        var after = Samples(player);
        Assert.NotEqual(before, after);
        Assert.Equal(before, Samples(player.Click("Undo")));
        Assert.Equal(after, Samples(player.Click("Redo")));
    }

    /// <summary>
    /// Returns 23 points: three landmarks and a row along the door. Steps of 3 on the screen are
    /// one pixel of the livery, so X from 560 to 617 covers columns 254 to 273.
    /// </summary>
    private static string[] Samples(Player player, string picture = Committed) =>
    [
        PixelAt(player, Window, picture), PixelAt(player, Pillar, picture), PixelAt(player, Sky, picture),
        .. Enumerable.Range(0, 20).Select(step => PixelAt(player, Door with { X = Door.X + 3 * step }, picture)),
    ];

    /// <summary>A pixel's four channels.</summary>
    private static string PixelAt(Player player, (int X, int Y) point, string picture = Committed)
    {
        // Screen y grows downwards and picture rows upwards, hence 330 - y. Window (590, 262)
        // gives 281.6 - 16.67, cut to 264, and 128 + 22.67, cut to 150; with 512 pixels a row the
        // index is 150 * 512 + 264 = 77064.
        var (x, y) = ((int)(281.6 + (point.X - 640) / 3.0), (int)(128 + (330 - point.Y) / 3.0));
        return string.Join(' ', "RGBA".Select(channel => player.Get($"{picture}.{y * 512 + x}.{channel}")));
    }

    private static void Pick(Player player, string slot, string code)
    {
        // Seven backspaces from the end clear a full code with its #; the new one is typed without
        // it.
        var erase = string.Concat(Enumerable.Repeat("key Backspace\n", "#RRGGBB".Length));
        player.Click(slot).Do($"click color_code\nkey End\n{erase}type {code}\nkey Enter").Click("Confirm");
    }
}
