/*
 * While enabled, it redraws on each change of the shared curve: Display samples the new curve,
 * hands the points of the current line to the previous line, and gives both the same limits.
 */
using Game.UI;
using Vorlanix.Binders;

namespace Vorlanix.Customization.UI;

/// <summary>Draws a shared curve over the one that it was before, both to one scale.</summary>
public sealed class AnimationCurveDisplay : Component
{
    private const int Samples = 100;
    private const float Headroom = 1.2f;

    internal UILine _currentLine = null!;
    internal UILine _previousLine = null!;
    internal AnimationCurveAtom _curve = null!;

    protected override void OnEnable()
    {
        _curve.Changed.Register(Display);
        // Emptied so that the draw below has no older curve to hand to the previous line.
        _currentLine.points = [];
        Display(_curve.Value);
    }

    protected override void OnDisable() => _curve.Changed.Unregister(Display);

    private void Display(Curve? curve)
    {
        if (curve is null)
            return;

        var previous = _currentLine.points ?? [];
        Vector2[] samples =
            [.. Enumerable.Range(0, Samples).Select(i => (float)i / Samples).Select(t => new Vector2(t, curve.Evaluate(t)))];
        // Takes in both curves and is at least 0: with peaks of 300 and 400, the limit becomes
        // 480.
        var peak = MathF.Max(0, samples.Concat(previous).Max(point => point.Y));
        _currentLine.limits = _previousLine.limits = new Vector2(1, Headroom * peak);
        (_previousLine.points, _currentLine.points) = (previous, samples);
    }
}
