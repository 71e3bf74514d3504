using Game.UI;

namespace Kandimor.Content;

public static partial class Ui
{
    /// <summary>The degrees that a dial's scale covers, with its gap at the bottom.</summary>
    private const float DialSweep = 240;

    /// <summary>The size at which the dial's art was drawn.</summary>
    private const float DialArtSize = 200;

    private const int RingPoints = 128;

    private static SpriteSheet GaugeArt => Art.Sheet("interface/gauges");

    /// <summary>A round instrument from 0 to a maximum, with a needle and a number at each major tick.</summary>
    public static SceneObject Dial(
        float size, float maximum, IReadOnlyList<string> numbers, params IEnumerable<SceneObject?> face)
    {
        var scale = size / DialArtSize;
        var needle = Image(GaugeArt["needle"], size, size).Named("Needle")
            .With(new PointerUI { minAngle = DialSweep / 2, maxAngle = -DialSweep / 2, maxValue = maximum, _clamp = true });
        var ticks = Enumerable.Range(0, 2 * numbers.Count - 1).Select(i => Tick(i / (2f * numbers.Count - 2), i % 2 == 0, scale));
        var figures = numbers.Select((number, i) => Figure(number, (float)i / (numbers.Count - 1), scale));
        return Image(GaugeArt["dial"], size, size).Named("Dial").WithChildren([.. face, .. ticks, .. figures, needle]);
    }

    /// <summary>An arc along a dial's scale that fills back from its end, as a red line does.</summary>
    public static SceneObject Ring(float size, float thickness, Color color, float fill = 1) =>
        Area("Ring").Sized(size, size).With(new Arc
        {
            Color = color,
            BlocksPointer = false,
            startAngle = 90 - DialSweep / 2,
            m_endAngle = DialSweep,
            Fill = fill,
            width = thickness + SmoothStroke.Margin,
            maxPoints = RingPoints,
            texture = SmoothStroke.For(thickness),
        });

    /// <summary>A knob for a value from 0 to 1.</summary>
    public static SceneObject Knob(float size)
    {
        var cap = Image(GaugeArt["knob"], size, size).Named("Cap");
        return Area("Knob", cap).Sized(size, size).With(Unseen(), new RoundSlider { graphic = cap.Rect });
    }

    /// <summary>A graph line that covers its parent; the limits are the values at the top right corner.</summary>
    public static SceneObject Graph(Vector2 limits, Color color, float thickness = 3) =>
        Area("Graph").Stretch().With(new UILine
        {
            Color = color,
            BlocksPointer = false,
            limits = limits,
            width = thickness + SmoothStroke.Margin,
            _texture = SmoothStroke.For(thickness),
        });

    private static SceneObject Tick(float share, bool isMajor, float scale) =>
        Icon(GaugeArt["tick"], isMajor ? Theme.Text : Theme.Secondary, (isMajor ? 14 : 8) * scale).Named("Tick")
            .At(OnDial(share, (isMajor ? 79 : 81.5f) * scale)).Rotated(0, 0, DialAngle(share));

    private static SceneObject Figure(string number, float share, float scale) =>
        Literal(number, TextStyle.Body with { Size = 14 * scale }).Aligned(Alignment.Center).Sized(36 * scale, 20 * scale)
            .At(OnDial(share, 59 * scale));

    private static float DialAngle(float share) => DialSweep * (0.5f - share);

    private static Vector2 OnDial(float share, float radius) => new Vector2(0, radius).RotatedBy(DialAngle(share));
}
