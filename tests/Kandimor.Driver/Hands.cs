/*
 * Turns driver commands into input events. Targets are resolved by Aim, which waits through the
 * pacer, and events go out through Send, which posts one and then runs a frame. The pointer's last
 * place is shared state, set by MoveTo and used by Release and GlideTo, so a release happens where
 * the last move ended.
 */
namespace Kandimor.Driver;

/// <summary>The commands that give input, through the same queue as a person's.</summary>
internal sealed class Hands(Pacer pacer)
{
    private const int DragFrames = 12;

    /// <summary>Long enough for a physics step to see a tap.</summary>
    private const float TapSeconds = 3 * Pacer.FrameTime;

    private Vector2 _pointer;

    public void Click(Arguments arguments) => ClickAt(Aim(arguments));

    public void Press(Arguments arguments) => PressAt(Aim(arguments));

    public void Move(Arguments arguments) => GlideTo(Aim(arguments));

    public void Release() => Send(InputEvent.PointerUp(_pointer));

    /// <summary>
    /// Press and Move each take the next target from the same arguments, so the second is looked
    /// for while the pointer is already down.
    /// </summary>
    public void Drag(Arguments arguments)
    {
        Press(arguments);
        Move(arguments);
        Release();
    }

    public void Scroll(Arguments arguments) => Send(InputEvent.Wheel(arguments.Number("N")));

    public void Key(Arguments arguments)
    {
        var key = Keyboard.Parse(arguments.Text("NAME"));
        // With no further word the key is tapped: down, a short wait, up.
        switch (arguments.HasMore ? arguments.Word("down or up") : null)
        {
            case "down":
                Send(InputEvent.KeyDown(key));
                break;
            case "up":
                Send(InputEvent.KeyUp(key));
                break;
            case null:
                Tap(key);
                break;
            default:
                throw new DriverException("a key goes down or up");
        }
    }

    public void Type(Arguments arguments) => Send(InputEvent.Typed(arguments.All()));

    public void Pad(Arguments arguments) =>
        Send(InputEvent.Pad(arguments.Text("CONTROL"), arguments.Number("VALUE"), arguments.HasMore ? arguments.Number("Y") : 0));

    public void ClickAt(Vector2 place)
    {
        PressAt(place);
        pacer.Pass(TapSeconds);
        Release();
    }

    public void DragBetween(Vector2 from, Vector2 to)
    {
        PressAt(from);
        GlideTo(to);
        Release();
    }

    public void Tap(Key key)
    {
        Send(InputEvent.KeyDown(key));
        pacer.Pass(TapSeconds);
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>
    /// The frame after each post keeps a press and its release from being queued together.
    /// </summary>
    public void Send(InputEvent input)
    {
        InputQueue.Post(input);
        pacer.Frame();
    }

    private Vector2 Aim(Arguments arguments) => new Target(arguments.Word("TARGET")).Await(pacer);

    private void PressAt(Vector2 place)
    {
        // The pointer is moved there a frame before it goes down.
        MoveTo(place);
        Send(InputEvent.PointerDown(place));
    }

    /// <summary>Moves in steps, so that a held pointer drags.</summary>
    private void GlideTo(Vector2 place)
    {
        // Copied first, since MoveTo changes the field at every step.
        var from = _pointer;
        // Starts at 1 and ends at exactly 12/12: from 0 to 120 the stops are 10, 20 and so on to
        // 120. Without the cast, integer division would give 0 until the last step.
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Maths.Lerp(from, place, frame / (float)DragFrames));
    }

    /// <summary>
    /// The assignment inside the call records the place before the event is sent.
    /// </summary>
    private void MoveTo(Vector2 place) => Send(InputEvent.PointerMove(_pointer = place));
}
