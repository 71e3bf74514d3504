/*
 * Runs TutorialController through its messages: when they appear, where the hint panel sits, how
 * it pauses the game and what closes it. Start spawns the controller together with the shared
 * target and waits until the first message can be up. Messages also need Play, which most tests
 * therefore call first.
 */
using Game.Others;
using Game.UI;
using Kandimor.Content;
using static Game.UI.TutorialController;

namespace Kandimor.Tests;

public sealed class TutorialTests : BackendTest
{
    private readonly SceneObject _target = Ui.Area("Target").Sized(100, 60).Pin(Alignment.Center);

    public TutorialTests() => startTime = -1;

    [Fact]
    public void MessagesWaitForTheLoginAndTheirTargetsAndAreRememberedInOrder()
    {
        // The first message waits for its hidden target and the third for an explicit ShowMessage,
        // so "no" is the first to appear although it is second in the list.
        var tutorial = Start(pauses: false,
            Tutorials.Beside(_target.Inactive(), Sides.Top, "yes"),
            new Message { messageTag = "no" },
            new Message { messageTag = "ok", activationMode = ActivationModes.Manual });
        Assert.Null(tutorial.currentMessage);

        Play();
        tutorial.OnClose();
        RunFrames();
        Assert.Null(tutorial.currentMessage);

        _target.Active = true;
        RunFrames();
        tutorial.OnClose();
        tutorial.ShowMessage("ok");
        tutorial.OnClose();
        RunFrames();

        Assert.Null(tutorial.currentMessage);
        // The saved names follow the order of appearance, not the order of the list, and carry the
        // tutorial's own name "test" in front.
        Assert.Equal("""["test_no","test_yes","test_ok"]""", MyPlayerPrefs.GetString("tutorial_msgs"));
    }

    /// <summary>
    /// The target's centre is at (640, 360). On the right, x is 640 + 50 for half the target + 60
    /// for the arrow's gap + 100 for half the panel = 850. The offset of 0.75 shifts the panel by
    /// (0.5 - 0.75) * 100 = -25, so y is 335. The arrow points up at 0 degrees and left at 90.
    /// </summary>
    [Theory]
    [InlineData(Sides.Right, 850, 335, 90)]
    [InlineData(Sides.Left, 430, 335, 270)]
    [InlineData(Sides.Top, 590, 500, 180)]
    [InlineData(Sides.Bottom, 590, 220, 0)]
    public void ThePanelSitsBeyondTheArrowWhichPointsAtTheTarget(Sides side, float x, float y, float angle)
    {
        Play();
        var message = new Message { messageTag = "ok", target = _target.Rect, messageSide = side };
        (message.messageSize, message.messageOffset) = (new Vector2(200, 100), 0.75f);
        var panel = Start(pauses: false, message).Object.Child("Hint")!;

        Assert.Equal(new Vector2(x, y), panel.Position.XY);
        Assert.Equal(0, Maths.DeltaAngle(angle, panel.Child("arrow")!.Euler.Z), tolerance: 0.1);
    }

    [Theory]
    [InlineData("tutorial_drive")]
    [InlineData("tutorial_keys")]
    [InlineData("tutorial_quick_race")]
    public void AHintBesideItsTargetIsAsTallAsItsTextAndTheCloseButton(string tag)
    {
        Play();
        var panel = Start(pauses: false, Tutorials.Beside(_target, Sides.Right, tag)).Object.Child("Hint")!;
        RunSeconds(5);

        var (text, close) = (panel.FindBelow<Label>()!, panel.FindBelow<Button>()!.Object.Rect);
        // The text's lower edge must clear the top of the close button, but by no more than the
        // margin.
        Assert.InRange(text.Rect.ScreenBounds.Y - close.ScreenBounds.YMax, 4, Theme.Margin);
        // The label is as tall as its text needs at that width, so nothing is cut off and no gap
        // is left.
        Assert.Equal(text.SizeWithin(text.Rect.Width).Y, text.Rect.Height, 0.5);
    }

    [Fact]
    public void APausingMessageTypesOnAndReleasesTheGameWhenItsSceneEnds()
    {
        Play();
        var tutorial = Start(pauses: true, new Message { messageTag = "tutorial_drive" });
        // Game time stands still here, yet about 29 characters have appeared, so typing cannot
        // depend on the scaled clock.
        Assert.Equal((0, true), (Clock.Scale, MuteGameAudio.muteAudio));
        Assert.InRange(tutorial.Object.Child("Hint")!.FindBelow<Label>()!.VisibleCharacters, 28, 30);

        // Clock scale and mute are global, so a controller destroyed in the middle of a message
        // has to restore both.
        tutorial.Object.DestroyNow();
        Assert.Equal((1, false), (Clock.Scale, MuteGameAudio.muteAudio));
    }

    /// <summary>The pointer brought the player here, and Enter held from the screen before it does not count.</summary>
    [Fact]
    public void EnterPressedAfterTheCardAppearedClosesIt()
    {
        Play();
        InputQueue.Post(InputEvent.PointerDown(Vector2.One));
        InputQueue.Post(InputEvent.PointerUp(Vector2.One));
        InputQueue.Post(InputEvent.KeyDown(Key.Enter));
        RunFrames();
        var tutorial = Start(pauses: true, new Message { messageTag = "tutorial_quick_race" });
        // Letting go of the held key is not a press, so the card stays open until Enter goes down
        // again.
        InputQueue.Post(InputEvent.KeyUp(Key.Enter));
        RunFrames();
        var isOpenAfterHeldEnter = tutorial.currentMessage is not null;

        InputQueue.Post(InputEvent.KeyDown(Key.Enter));
        InputQueue.Post(InputEvent.KeyUp(Key.Enter));
        RunFrames();

        Assert.Equal((true, null, 1), (isOpenAfterHeldEnter, tutorial.currentMessage, Clock.Scale));
    }

    /// <summary>Runs through the quiet first second, and one more.</summary>
    private TutorialController Start(bool pauses, params Message[] messages)
    {
        // The target becomes part of the scene only here, as a child of the tutorial, and keeps
        // the active state the test gave it.
        var tutorial = Tutorials.Build("test", pauses, messages).WithChildren(_target).Spawn().Get<TutorialController>();
        RunSeconds(2);
        return tutorial;
    }
}
