/*
 * Drives the practice roads through a Player that sends typed commands, polls named values of the
 * running game and takes pictures. The game keeps moving between commands, so a check that depends
 * on motion comes after a Wait or an Until; placed straight after the command it could read the
 * old state. The freeway journey takes its commands from the Devices table, so three input devices
 * go through the same steps and must reach the same depths. The shorter tests send their commands
 * directly.
 */
namespace Kandimor.Journeys;

public class PracticeJourneys
{
    /// <summary>
    /// Get and Until look these paths up as text while the game runs, so a renamed member fails a
    /// journey at run time and not when it is compiled.
    /// </summary>
    private const string X = "CarBehavior.Object.Position.X";
    private const string Depth = "CarBehavior.Object.Position.Z";
    private const string Slot = "ParkingManager.Singleton.CurrentParkingId";
    private const float NearBorder = -4.4f;
    private const float LayByDepth = 6.1f;
    private const float LaneWidth = 3.5f;

    /// <summary>The paddock's wall by the start line, four stacks of three, and a burnout box of 12 by 2 cells.</summary>
    private const int TyresInTheWall = 12, BurnoutBoxVertices = 13 * 3;

    /// <summary>
    /// A stage lets go of what the stage before it still holds: Brake raises d and w before it
    /// presses s, and the mouse releases before it presses elsewhere. Whoever changes what one
    /// stage holds must change the next stage too.
    /// </summary>
    private static readonly Dictionary<string, Controls> Devices = new()
    {
        ["keyboard"] = new(
            SetOff: "key space\nkey r",
            Accelerate: "key w down",
            SteerNear: "key d down",
            Brake: "key d up\nkey w up\nkey s down",
            Park: "key s up\nclick \"Park\""),
        ["mouse"] = new(
            SetOff: "click Handbrake\nclick Shift+up",
            Accelerate: "press 1214,555",
            SteerNear: "release\npress Reach\nmove 54,700",
            Brake: "release\npress 1100,618",
            Park: "release\nclick \"Park\""),
        ["gamepad"] = new(
            SetOff: $"{Tap("buttonEast")}\n{Tap("rightShoulder")}",
            Accelerate: "pad rightTrigger 1",
            SteerNear: "pad leftStick 1 0",
            Brake: "pad leftStick 0 0\npad rightTrigger 0\npad leftTrigger 1",
            Park: $"pad leftTrigger 0\n{Tap("buttonSouth")}"),
    };

    [Theory]
    [InlineData("keyboard")]
    [InlineData("mouse")]
    [InlineData("gamepad")]
    public void FromALayByDownTheFreewayAndIntoAnother(string device)
    {
        var controls = Devices[device];
        using var player = new Player().Play().Drive("Freeway").Wait(1);
        var (start, firstSlot) = (player.Get<float>(X), player.Get<uint>(Slot));
        Assert.Equal(LayByDepth, player.Get<float>(Depth), 0.01f);
        Assert.Equal("Car", player.Get("CharBehaviour.currentConfiguration"));
        Assert.False(player.Expect("Get out").Sees("Park"));
        player.Shot($"freeway-{device}-parked");

        player.Do(controls.SetOff).Do(controls.Accelerate).Wait(30).Until<float>(X, x => x > start + 2000, withinSeconds: 60);
        // Slot 0 means that the car is in no parking slot, so this shows that it has left the
        // lay-by.
        Assert.Equal(0u, player.Get<uint>(Slot));
        player.Do(controls.SteerNear).Until<float>(Depth, depth => depth < 0);
        player.Shot($"freeway-{device}-driving").Wait(3);
        // Steering was still held during the three seconds before this, so the car must have been
        // stopped at the border and not just be passing it.
        Assert.Equal(NearBorder, player.Get<float>(Depth), 0.01f);

        player.Do(controls.Brake).Until<float>("CarBehavior.AbsSpeed", speed => speed < 1);
        // The number must exceed the first slot's, so returning to the slot that the car left
        // would not pass.
        player.Do(controls.Park).Until<uint>(Slot, slot => slot > firstSlot);
        Assert.Equal(LayByDepth, player.Wait(3).Get<float>(Depth), 0.01f);
        Assert.Equal(player.Get<float>(X), player.Get<float>("SceneCamera.Main.Object.Position.X"), 2f);

        player.Click("Back").Arrive("Garage");
    }

    /// <summary>The hint tells to hold A or D to cross the lanes; at town speed a short press must cross most of one.</summary>
    [Fact]
    public void AShortPressAtSpeedChangesLane()
    {
        using var player = new Player().Play().Drive("Freeway").Wait(1);
        player.Do("key space\nkey r\nkey w down").Until<float>("CarBehavior.AbsSpeed", speed => speed > 50, withinSeconds: 20);
        var before = player.Get<float>(Depth);

        player.Do("key d down").Wait(0.3f).Do("key d up").Wait(0.5f).Shot("freeway-lane-change");

        // Steering near lowers the depth, so before minus after is positive. With a lane of 3.5
        // the press must move the car between 1.4 and 4.2.
        Assert.InRange(before - player.Get<float>(Depth), LaneWidth * 0.4f, LaneWidth * 1.2f);
    }

    [Fact]
    public void HalfAPedalIsHalfThrottle()
    {
        using var player = Player.InLab("Freeway").Wait(1);

        player.Do("press throttle_pedal").Wait(0.2f);

        Assert.Equal(0.5f, player.Get<float>("CarBehavior.TpsRatio"), 0.05f);
    }

    [Fact]
    public void TheDragwaysLineRollsTheCarToASlotThatHoldsIt()
    {
        using var player = new Player().Play().Drive("Dragway").Wait(1).Shot("dragway-line");
        Assert.Equal(0u, player.Get<uint>(Slot));

        player.Until<uint>(Slot, slot => slot != 0);
        player.Wait(1).Shot("dragway-parked");
        Assert.Equal(TyresInTheWall, player.Get<int>("GridOrganizer.Object.Children.Count"));
        Assert.Equal("<2.16, -0.5, 0>", player.Get("GridOrganizer.Object.Children.11.LocalPosition"));
        Assert.Equal(BurnoutBoxVertices, player.Get<int>("SlicedSpriteRenderer._mesh.Vertices.Count"));

        player.Do("key space\nkey r\nkey w down").Wait(2);

        // After two seconds of throttle the car must still be within 0.2 of its slot, which is
        // what shows that the slot holds it.
        Assert.Equal(player.Get<float>("ParkingManager.Singleton.CurrentParkingSlot.Position.X"), player.Get<float>(X), 0.2f);
        Assert.False(player.Get<bool>("OfflineWaitingLine.InWaitingLine"));
    }

    private static string Tap(string button) => $"pad {button} 1\nwait 0.1\npad {button} 0";

    /// <summary>The driver's commands for each stage of a drive.</summary>
    private sealed record Controls(string SetOff, string Accelerate, string SteerNear, string Brake, string Park);
}
