/*
 * Feeds values to an arc, a graph line, a needle and a knob, and checks the vertices or the
 * rotation that come out. The two meshes are read straight after their size and data are set,
 * without a frame in between. The needle needs a frame to turn, while the knob answers its pointer
 * calls at once.
 */
using Game.UI;

namespace Kandimor.Tests;

public class GaugeTests : SceneTest
{
    /// <summary>
    /// A full arc here covers two thirds of a circle, so 32 points become 21, with two vertices
    /// each. A fill of 7 counts as full, a tiny one draws nothing, and a very coarse arc still gets
    /// 3 points.
    /// </summary>
    [Theory]
    [InlineData(32, 0, 0)]
    [InlineData(32, 0.05f, 0)]
    [InlineData(32, 7, 21)]
    [InlineData(2, 1, 3)]
    public void AnArcHasPointsInProportionToItsSweep(int pointsPerCircle, float fill, int points)
    {
        var arc = Spawn(new Arc { maxPoints = pointsPerCircle, Fill = fill, startAngle = 30 });
        arc.Rect.Size = new Vector2(200, 100);

        Assert.Equal(2 * points, arc.Mesh.Vertices.Length);
        if (points > 0)
            Assert.Equal(0, Vector3.Distance(new Vector3(0, -40, 0), arc.Mesh.Vertices[^2].Position), 0.01f);
    }

    /// <summary>
    /// A fill of 0.55 draws 5.5 points, rounded up to 6. The last has x = 5, the middle of a limit
    /// of 10, and its y of 99 is held at the top edge. A limit of 0 puts the points in the corner.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 10, 6, 0, 50)]
    [InlineData(3, 10, 10, 40, 50)]
    [InlineData(1, 0, 10, -50, -50)]
    public void AGraphDrawsItsShareOfPointsInsideItsRectangle(float fill, float limit, int drawn, float lastX, float lastY)
    {
        var line = Spawn(new UILine { fill = fill, limits = new(limit) });
        line.Rect.Size = new Vector2(100);
        line.points = [.. Enumerable.Range(0, 10).Select(x => new Vector2(x, 99))];

        var vertices = line.Mesh.Vertices;
        Assert.Equal(2 * drawn, vertices.Length);
        Assert.Equal((drawn - 1) / 10f, vertices[^1].Uv.X);
        var end = (vertices[^1].Position + vertices[^2].Position) / 2;
        Assert.Equal(0, Vector2.Distance(new Vector2(lastX, lastY), end.XY), 0.01f);
    }

    /// <summary>
    /// A maximum below 1 counts as 1, so 0.5 gives half of 180 degrees.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false, 90)]
    [InlineData(10, 15, false, 270)]
    [InlineData(10, 15, true, 180)]
    public void ANeedleTurnsWithItsValue(float maximum, float value, bool clamp, float angle)
    {
        var needle = Spawn(new PointerUI { maxAngle = 180, maxValue = maximum, _clamp = clamp });
        needle.value = value;
        RunFrames();

        Assert.Equal(angle, needle.Object.Euler.Z, 0.01f);
    }

    [Fact]
    public void AKnobDraggedRightTurnsClockwiseAndRises()
    {
        var face = Spawn(new UiRect());
        var knob = Spawn(new RoundSlider { graphic = face });
        List<float> heard = [];
        knob.onValueChangedEvent = heard.Add;
        knob.value = 0;

        knob.OnPointerDown(new PointerEvent(1));
        // The knob's range is 270, so 135 is half of it and 900 stops at 1. Full value is a turn
        // of -135 degrees, read back as 225.
        knob.OnDrag(new PointerEvent(1) { Position = new(135, 0) });
        knob.OnDrag(new PointerEvent(1) { Position = new(900, 0) });

        Assert.Equal([0.5f, 1], heard);
        Assert.Equal(360 - 135, face.Object.Euler.Z, 0.01f);
    }
}
