/*
 * Checks how the livery view turns drags, pinches and screen points into a position, a zoom and
 * sheet pixels, using a bare view without a scene.
 */
using UI;

namespace Kandimor.Tests;

public sealed class LiveryViewTests
{
    private const float MoveSensibility = 0.355f;

    [Fact]
    public void DragsAndPinchesStayWithinTheSheetAndTheZoomsBounds()
    {
        var view = new LiveryView { zoom = 1 };
        view.Drag(Vector2.Zero, new Vector2(0, Screen.Height / 4f));
        // A quarter of the screen's height gives -0.25 / 0.355, about -0.704; half would give
        // -1.408 and is held at -1.
        Assert.Equal(-0.25f / MoveSensibility, view.position.Y, 4);
        view.Drag(Vector2.Zero, new Vector2(0, Screen.Height / 2f));
        Assert.Equal(-1, view.position.Y);

        view.Pinch(startZoom: 2, pixelsFurtherApart: Screen.Height);
        Assert.Equal(4, view.zoom);
        view.Pinch(startZoom: 2, pixelsFurtherApart: 10 * Screen.Height);
        Assert.Equal(LiveryView.MaxZoom, view.zoom);
    }

    [Fact]
    public void AScreenPointIsReadAsThePixelUnderItAndOnlyWhatIsInViewCounts()
    {
        var view = new LiveryView { zoom = LiveryView.MaxZoom, position = new Vector2(0.5f, 0) };
        // The position counts in half sheets from the centre: 256 + 0.5 * 256 = 384.
        Assert.Equal(new Int2(384, 128), view.GetTexturePos(Screen.Size / 2));
        Assert.Equal(Screen.Size / 2, view.GetScreenPos(new Vector2(384, 128)));

        var belowTheView = view.GetTexturePos(new Vector2(Screen.Width / 2f, 0));
        // The result is clamped to the sheet and looks valid, so Shows must be asked too.
        Assert.InRange(belowTheView.Y, 0, LiverySheet.Height - 1);
        Assert.False(view.Shows(belowTheView));
    }
}
