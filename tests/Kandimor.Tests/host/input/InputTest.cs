using Kandimor.Content;

namespace Kandimor.Tests;

/// <summary>Plays input through the queue, a frame for each event.</summary>
public abstract class InputTest : SceneTest
{
    /// <summary>
    /// Runs before the constructors of derived tests, so the tables are registered when those build
    /// anything.
    /// </summary>
    protected InputTest() => StringTables.Register();

    protected static void Play(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            InputQueue.Post(input);
            RunFrames();
        }
    }

    /// <summary>Taps keys in turn: "Tab ctrl+A Delete".</summary>
    protected static void Tap(string keys)
    {
        // Keys of a chord go down in the order written and come up in that same order: "ctrl+A"
        // takes four events and so four frames.
        foreach (var chord in keys.Split(' ').Select(chord => chord.Split('+').Select(Keyboard.Parse).ToList()))
            Play([.. chord.Select(InputEvent.KeyDown), .. chord.Select(InputEvent.KeyUp)]);
    }

    /// <summary>
    /// Both centres are worked out before the press is played, so a target that moves or vanishes
    /// on press still gets its release at the old place.
    /// </summary>
    protected static void Click(SceneObject target) =>
        Play(InputEvent.PointerDown(CentreOf(target)), InputEvent.PointerUp(CentreOf(target)));

    /// <summary>
    /// The pointer jumps to the end in one move, with no positions between.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to) =>
        Play(InputEvent.PointerDown(from), InputEvent.PointerMove(to), InputEvent.PointerUp(to));

    protected static Vector2 CentreOf(SceneObject target) => target.Rect.ScreenBounds.Center;

    /// <summary>Shows the pieces in a column 300 wide.</summary>
    protected static SceneObject Show(params SceneObject[] pieces)
    {
        var screen = Ui.Screen("Test", Ui.Column(pieces).Wide(300).Pin(Alignment.TopLeft, 100, 100)).Spawn();
        // One frame passes before returning, so that callers can use CentreOf straight away.
        RunFrames();
        return screen;
    }
}
