/*
 * Plays pointer events on a 200 by 200 DirectionalInput and reads its DragVector: a tap gives a
 * step that falls back to zero, while a finished drag leaves none.
 */
using Kandimor.Content;
using Vorlanix.UI.InputSystem;

namespace Kandimor.Tests;

public sealed class OnScreenInputTests : InputTest
{
    /// <summary>
    /// Each axis is judged by itself: 40 units from the centre become a full 1 or -1, while 10 or 5
    /// units count as 0.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 1, 1)]
    [InlineData(-40, 10, -1, 0)]
    [InlineData(5, -40, 0, -1)]
    public void ATapOnThePadIsAShortStep(float x, float y, float stepX, float stepY)
    {
        var pad = Pad();
        var tap = CentreOf(pad.Object) + new Vector2(x, y);

        Play(InputEvent.PointerDown(tap), InputEvent.PointerUp(tap));
        Assert.Equal(new Vector2(stepX, stepY), pad.DragVector);

        RunSeconds(0.2f);
        Assert.Equal(Vector2.Zero, pad.DragVector);
    }

    [Fact]
    public void ADragThatEndsOnThePadIsNoTap()
    {
        var pad = Pad();

        Drag(CentreOf(pad.Object), CentreOf(pad.Object) + new Vector2(50, 0));

        Assert.Equal(Vector2.Zero, pad.DragVector);
    }

    private static DirectionalInput Pad()
    {
        var knob = Ui.Area("Knob");
        var pad = new DirectionalInput { icon = knob.Rect };
        Show(Ui.Fill(Color.White).Sized(200, 200).WithChildren(knob).With(pad));
        return pad;
    }
}
