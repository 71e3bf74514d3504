/*
 * Puts a colour on the wheel, reads it back, then pushes the marker far past the rim to check that
 * it stops there.
 */
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class ColorWheelTests : SceneTest
{
    [Theory]
    [InlineData(0xFFFFFFu, 0, 0)]
    [InlineData(0x0000FFu, -50, -86.6f)]
    [InlineData(0x804040u, 50, 0)]
    public void AShownColourPlacesTheMarkerAndComesBackOpaque(uint rgb, float x, float y)
    {
        Ui.Screen("Test", ColorWheel.Build(out var wheel, size: 200).Pin(Alignment.Center)).Spawn();
        RunFrames(2);

        // The alpha of 0.3 goes in so that the byte comparison below proves the colour returns
        // opaque.
        wheel.Color = Color.Rgb(rgb).WithAlpha(0.3f);
        wheel.UpdateColor();

        // Blue lies at 240 degrees on a radius of 100, hence (-50, -86.6).
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), wheel._colorWheelSelector.Position), 0.1f);
        Assert.Equal(Color.Rgb(rgb).ToBytes(), wheel.Color.ToBytes());

        wheel.MoveSelector(new Vector2(0, 5000));
        Assert.Equal(100, wheel._colorWheelSelector.Position.Length(), 0.1f);
    }
}
