/*
 * Replaces the points of the object's probe group, which is added if missing, with each
 * combination of steps along the three axes, counted from the box's minimum corner.
 */
namespace Game.Scenes;

/// <summary>Fills a box around its object with a grid of light probes.</summary>
public sealed class LightProbeGenerator : Component, IDebugDrawing
{
    internal Bounds _bounds;

    /// <summary>The distance between probes.</summary>
    internal float _resolution = 1;

    public void Generate() => Object.FindOrAdd<ProbeGroup>().Points =
    [
        .. from x in Steps(_bounds.Size.X)
           from y in Steps(_bounds.Size.Y)
           from z in Steps(_bounds.Size.Z)
           select _bounds.Min + new Vector3(x, y, z),
    ];

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Yellow;
        lines.Box(_bounds with { Center = Object.Position + _bounds.Center });
    }

    /// <summary>
    /// The start counts as a step: a length of 2.5 at a distance of 1 gives 0, 1 and 2, and a
    /// length of 0 gives just 0.
    /// </summary>
    private IEnumerable<float> Steps(float length) =>
        Enumerable.Range(0, (int)(length / _resolution) + 1).Select(step => step * _resolution);
}
