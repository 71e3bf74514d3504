/*
 * Checks how keys and gamepad move the focus, and when a press may act on the focused control.
 * Buttons made by the helper add their name to one shared list when clicked, so the list tells
 * which control acted and how often. Several tests hold an input down while the screen changes,
 * because a press must belong to what was shown when it began.
 */
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class FocusTests : InputTest
{
    private readonly List<string> _clicked = [];

    [Theory]
    [InlineData("Enter", "")]
    [InlineData("down Enter", "a")]
    [InlineData("down right Space", "b")]
    [InlineData("down down Enter", "d")]
    [InlineData("down up left Enter", "a")]
    [InlineData("Tab shift+Tab Enter", "d")]
    [InlineData("Escape", "b")]
    public void KeysMoveAmongUsableControls(string keys, string expected)
    {
        // The first "down" only focuses "a". The next skips the disabled "c" and lands on "d".
        // Shift+Tab from "a" wraps round to "d", and Escape clicks "b" without any focus.
        Show(Ui.EvenRow(Button("a"), Button("b").GoesBack()), Button("c").Disabled(), Button("d"));

        Tap(keys);

        Assert.Equal(expected, string.Concat(_clicked));
    }

    [Fact]
    public void ADialogKeepsTheFocusAndEscapeToItself()
    {
        Show(Button("behind").GoesBack());
        // Gives the button behind the focus first, so the dialog has to take it away.
        Tap("Tab");
        var dialog = Ui.Dialog("ok", Button("inside")).Spawn();
        RunFrames();

        Tap("Enter Tab Tab Tab Tab Enter Escape");

        // If Enter or Escape got through to the button behind, its name would be in this list.
        Assert.Equal(["inside"], _clicked);
        Assert.False(dialog.Active);
    }

    [Fact]
    public void DrivingControlsNeverPressAFocusedButton()
    {
        Show(Button("hud"));
        Tap("Tab");
        using var driving = ActionSet.Parse(ActionTests.Definition);
        driving.Enable();

        Tap("Space");
        Play(InputEvent.Pad("buttonSouth", 1), InputEvent.Pad("buttonSouth", 0));
        Assert.Empty(_clicked);

        // With the action set off, the same gamepad button presses the focused control again, so
        // the silence before was due to the set.
        driving.Disable();
        Play(InputEvent.Pad("buttonSouth", 1));
        Assert.Equal(["hud"], _clicked);
    }

    [Fact]
    public void AHeldStickWalksDownAListAndScrollsIt()
    {
        var rows = Enumerable.Range(0, 12).Select(i => Button($"{i}")).ToList();
        Show(Ui.Scroll(Ui.Column(rows)).Tall(120).Out(out ScrollView list));

        // No release follows, so the stick stays down and the frames below repeat the step until
        // the last row is reached.
        Play(InputEvent.Pad("leftStick/y", -1));
        RunSeconds(3);

        Assert.Same(rows[^1], Focus.Current?.Object);
        Assert.Equal(list.Overflow.Y, list.Offset.Y, 1);
    }

    [Fact]
    public void AKeyHeldFromBeforeAFieldAppearedNeitherEditsNorLeavesIt()
    {
        // Both keys go down before the field exists, so their repeats must neither delete text nor
        // end the editing.
        Play(InputEvent.KeyDown(Key.Backspace), InputEvent.KeyDown(Key.Escape));
        Show(Ui.Field("ok").Out(out TextField field));
        field.Text = "abc";
        Focus.Set(field);

        Play(InputEvent.KeyRepeat(Key.Backspace), InputEvent.KeyRepeat(Key.Escape));
        Assert.Equal(("abc", true), (field.Text, field.IsFocused));

        // Only after being released does Backspace count as a new press and delete the "c".
        Play(InputEvent.KeyUp(Key.Backspace), InputEvent.KeyDown(Key.End), InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void AGamepadButtonHeldFromBeforeADialogNeverAnswersIt()
    {
        Play(InputEvent.Pad("buttonSouth", 1));
        Ui.Dialog("ok", Button("inside").As(out var inside)).Spawn();
        RunFrames();
        // Puts the focus on the button, so a wrongly accepted press would show up as a click.
        Focus.Show(inside.Get<Button>());

        // A change from 1 to 0.9 is the same press wavering, not a new one. The last 0.9 below
        // checks this again after a genuine press, which must click once.
        Play(InputEvent.Pad("buttonSouth", 0.9f));
        Assert.Empty(_clicked);

        Play(InputEvent.Pad("buttonSouth", 0), InputEvent.Pad("buttonSouth", 1), InputEvent.Pad("buttonSouth", 0.9f));
        Assert.Equal(["inside"], _clicked);
    }

    private SceneObject Button(string name) => Ui.LiteralButton(name).OnClick(_clicked, clicked => clicked.Add(name));
}
