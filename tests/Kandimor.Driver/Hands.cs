namespace Kandimor.Driver;

/// <summary>The commands that give input, through the same queue as a person's.</summary>
internal sealed class Hands(Pacer pacer)
{
    private const int DragFrames = 12;

    /// <summary>Long enough for a physics step to see a tap.</summary>
    private const float TapSeconds = 3 * Pacer.FrameTime;

    private Vector2 _pointer;

    public void Click(Arguments arguments)
    {
        Press(arguments);
        pacer.Pass(TapSeconds);
        Release();
    }

    public void Press(Arguments arguments)
    {
        MoveTo(Aim(arguments));
        Send(InputEvent.PointerDown(_pointer));
    }

    /// <summary>Glides to the target, so that a held pointer drags.</summary>
    public void Move(Arguments arguments)
    {
        var (from, to) = (_pointer, Aim(arguments));
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Maths.Lerp(from, to, frame / (float)DragFrames));
    }

    public void Release() => Send(InputEvent.PointerUp(_pointer));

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
        switch (arguments.HasMore ? arguments.Word("down or up") : null)
        {
            case "down":
                Send(InputEvent.KeyDown(key));
                break;
            case "up":
                Send(InputEvent.KeyUp(key));
                break;
            case null:
                Send(InputEvent.KeyDown(key));
                pacer.Pass(TapSeconds);
                Send(InputEvent.KeyUp(key));
                break;
            default:
                throw new DriverException("a key goes down or up");
        }
    }

    public void Type(Arguments arguments) => Send(InputEvent.Typed(arguments.All()));

    public void Pad(Arguments arguments) =>
        Send(InputEvent.Pad(arguments.Text("CONTROL"), arguments.Number("VALUE"), arguments.HasMore ? arguments.Number("Y") : 0));

    private Vector2 Aim(Arguments arguments) => new Target(arguments.Word("TARGET")).Await(pacer);

    private void MoveTo(Vector2 place) => Send(InputEvent.PointerMove(_pointer = place));

    private void Send(InputEvent input)
    {
        InputQueue.Post(input);
        pacer.Frame();
    }
}
