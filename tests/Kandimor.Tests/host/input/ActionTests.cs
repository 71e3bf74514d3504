/*
 * Checks how input events become action values and phases, from raw keys, the stick and on-screen
 * buttons. A map is parsed from the JSON definition, and events reach it through the helpers of
 * InputTest. The order of Enable and the key events matters: some tests press first to see what a
 * map makes of keys already held. The named axes of InputAxes are tested beside it, without this
 * map.
 */
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class ActionTests : InputTest
{
    /// <summary>
    /// Steer has two composites, and only the stick's has a dead zone. Part names differ in case
    /// between them, and Walk has just two of its four directions; the parser must accept both.
    /// Brake lacks the initial state check that Steer and Walk have.
    /// </summary>
    internal const string Definition = """
        { "name": "Test", "controlSchemes": [], "maps": [{ "name": "Drive",
          "actions": [
            { "name": "Steer", "type": "Value", "initialStateCheck": true },
            { "name": "Walk", "type": "Value", "initialStateCheck": true },
            { "name": "Brake", "type": "Button" }],
          "bindings": [
            { "action": "Steer", "path": "1DAxis", "isComposite": true },
            { "action": "Steer", "name": "Negative", "path": "<Keyboard>/a", "isPartOfComposite": true },
            { "action": "Steer", "name": "Positive", "path": "<Keyboard>/d", "isPartOfComposite": true },
            { "action": "Steer", "path": "1DAxis", "isComposite": true, "processors": "AxisDeadzone(min=0.2,max=1)" },
            { "action": "Steer", "name": "negative", "path": "<Gamepad>/leftStick/left", "isPartOfComposite": true },
            { "action": "Steer", "name": "positive", "path": "<Gamepad>/leftStick/right", "isPartOfComposite": true },
            { "action": "Walk", "path": "2DVector", "isComposite": true },
            { "action": "Walk", "name": "up", "path": "<Keyboard>/upArrow", "isPartOfComposite": true },
            { "action": "Walk", "name": "left", "path": "<Keyboard>/leftArrow", "isPartOfComposite": true },
            { "action": "Brake", "path": "<Keyboard>/space" },
            { "action": "Brake", "path": "<Gamepad>/buttonSouth" }] }] }
        """;

    private readonly ActionMap _map = ActionSet.Parse(Definition)["Drive"];
    private readonly List<ActionPhase> _brakePhases = [];

    /// <summary>
    /// Listens from the start, so the list holds the phases of the whole test in order.
    /// </summary>
    public ActionTests() => _map["Brake"].Listen(signal => _brakePhases.Add(signal.Phase));

    /// <summary>
    /// The dead zone rescales 0.2 to 1 onto 0 to 1: 0.15 gives 0, and -0.6 gives -(0.6 - 0.2) / 0.8
    /// = -0.5. Opposite keys cancel out, a full key beats the half stick, and two directions of
    /// Walk are scaled to length 1.
    /// </summary>
    [Theory]
    [InlineData("Steer", "a", 0, -1, 0)]
    [InlineData("Steer", "a d", 0, 0, 0)]
    [InlineData("Steer", "", 0.15f, 0, 0)]
    [InlineData("Steer", "", -0.6f, -0.5f, 0)]
    [InlineData("Steer", "d", -0.6f, 1, 0)]
    [InlineData("Walk", "up left", 0, -0.7071f, 0.7071f)]
    public void TheStrongestBindingGivesTheValue(string action, string keys, float stick, float x, float y)
    {
        var presses = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(key => InputEvent.KeyDown(Keyboard.Parse(key)));
        Play([.. presses, InputEvent.Pad("leftStick/x", stick)]);
        // Enabled only after the presses, so the values come from keys already held.
        _map.Enable();
        RunFrames();

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), _map[action].Vector), 3);
    }

    /// <summary>
    /// Arrows and letters share an axis: opposite ones cancel, and two in the same direction still
    /// give 1. The stick results fit (v - 0.19) / 0.81: 0.41 / 0.81 = 0.5062 and 0.61 / 0.81 =
    /// 0.7531, while 0.1 gives 0.
    /// </summary>
    [Theory]
    [InlineData("d", 0, 0, 1, 0)]
    [InlineData("leftArrow d", 0, 0, 0, 0)]
    [InlineData("rightArrow d downArrow", 0, 0, 1, -1)]
    [InlineData("", -0.6f, 0.1f, -0.5062f, 0)]
    [InlineData("w", 0.8f, 0, 0.7531f, 1)]
    public void TheNamedAxesFollowTheKeysAndTheLeftStick(string keys, float x, float y, float horizontal, float vertical)
    {
        using var axes = new InputAxes();
        axes.Enable();
        var presses = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(key => InputEvent.KeyDown(Keyboard.Parse(key)));
        Play([.. presses, InputEvent.Pad("leftStick/x", x), InputEvent.Pad("leftStick/y", y)]);

        Assert.Equal(horizontal, axes.GetAxis(InputAxes.Horizontal), 3);
        Assert.Equal(vertical, axes.GetAxis(InputAxes.Vertical), 3);
        axes.Disable();
        // A disabled axis reads 0 although the keys were never released.
        Assert.Equal(0, axes.GetAxis(InputAxes.Horizontal));
    }

    [Fact]
    public void ATapWithinOneFrameGoesThroughEveryPhase()
    {
        _map.Enable();
        // Posted directly, since Play would run a frame after it; press and release now fall into
        // the same frame.
        InputQueue.Post(InputEvent.KeyDown(Key.Space));
        Play(InputEvent.KeyUp(Key.Space));

        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], _brakePhases);
        Assert.True(_map["Brake"].WasPressed);
    }

    [Fact]
    public void AButtonHeldBeforeEnablingWaitsForItsNextPressAndDisablingCancelsIt()
    {
        Play(InputEvent.KeyDown(Key.Space));
        _map.Enable();
        RunFrames();
        // Without the initial state check, a held button is ignored until it is released and
        // pressed again.
        Assert.Empty(_brakePhases);

        Play(InputEvent.KeyUp(Key.Space), InputEvent.KeyDown(Key.Space));
        // No frame runs after this, so Canceled has to come from Disable itself.
        _map.Disable();
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], _brakePhases);
    }

    [Fact]
    public void TwoFingersHoldTwoOnScreenButtonsUntilTheyAreHidden()
    {
        _map.Enable();
        Show(
            Ui.LiteralButton("Left").Holds("<Gamepad>/leftStick/left").As(out var left),
            Ui.LiteralButton("Brake").Holds("<Keyboard>/space").As(out var brake));

        // Separate pointer ids make these two fingers; with a single id the second press could not
        // be told from the first.
        Play(
            InputEvent.PointerDown(CentreOf(left), TouchScreen.PointerIdOf(0)),
            InputEvent.PointerDown(CentreOf(brake), TouchScreen.PointerIdOf(1)));
        Assert.Equal((-1, true), (_map["Steer"].Value, _map["Brake"].IsPressed));

        // The finger is still down, so hiding the button has to release its control, and the other
        // finger's button must stay held.
        left.Active = false;
        RunFrames();
        Assert.Equal((0, true), (_map["Steer"].Value, _map["Brake"].IsPressed));
    }

    [Fact]
    public void TypingIntoAFieldDoesNotDrive()
    {
        _map.Enable();
        Show(Ui.Field("ok").As(out var field));
        Click(field);

        // The key is never released. While the field has focus the press is kept from Steer; once
        // the field is gone, the same held key counts.
        Play(InputEvent.KeyDown(Key.D));
        Assert.Equal(0, _map["Steer"].Value);

        field.Destroy();
        RunFrames(2);
        Assert.Equal(1, _map["Steer"].Value);
    }
}
