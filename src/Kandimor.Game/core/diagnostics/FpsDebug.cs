/*
 * Averages the frame time each frame and shows the reciprocal of that average as text and colour.
 */
using System.Globalization;

namespace Game.Tests;

/// <summary>Shows the smoothed frame rate, coloured by how playable it is.</summary>
public sealed class FpsDebug : Component
{
    private const float UnplayableBelow = 10;
    private const float PoorBelow = 20;

    private static readonly Color PoorColor = Color.Rgb(0xFFEB04);

    /// <summary>Seconds over which the frame time is smoothed.</summary>
    internal float lerp = 1;
    internal Label text = null!;

    private float _frameTime;

    public static Color ColorOf(float fps) => fps < UnplayableBelow ? Color.Red : fps < PoorBelow ? PoorColor : Color.Green;

    protected override void OnFrame()
    {
        // Closes Delta / lerp of the gap: with lerp 1, an average of 0.02 and a frame of 0.04 give
        // 0.02 + 0.02 * 0.04 = 0.0208, about 48 FPS.
        _frameTime += (Clock.Delta - _frameTime) * Clock.Delta / lerp;
        // The average starts at zero, which must not reach the division below.
        if (_frameTime <= 0)
            return;

        var fps = 1 / _frameTime;
        Span<char> buffer = stackalloc char[16];
        // If the text does not fit the buffer, the label keeps its former text.
        if (buffer.TryWrite(CultureInfo.InvariantCulture, $"{fps:##0} FPS", out var length))
            text.SetText(buffer[..length]);
        text.Color = ColorOf(fps);
    }
}
