namespace Kandimor.Content.Scenes;

/// <summary>Clips that slide a piece of a screen, by canvas units from where its layout puts it.</summary>
internal static class Slides
{
    private const float Seconds = 0.5f;

    /// <summary>Short enough that a click aimed at the piece as it appears still lands on it.</summary>
    private const float ArrivalSeconds = 0.2f;

    private static readonly MotionChannel X =
        new(piece => piece.Rect.Nudge.X, (piece, x) => piece.Rect.Nudge = new Vector2(x, 0));
    private static readonly MotionChannel Y =
        new(piece => piece.Rect.Nudge.Y, (piece, y) => piece.Rect.Nudge = new Vector2(0, y));

    private static readonly MotionChannel Opacity =
        new(piece => piece.FindOrAdd<UiGroup>().Alpha, (piece, alpha) => piece.FindOrAdd<UiGroup>().Alpha = alpha);

    public static MotionClip Sideways(string name, float from, float to) => Clip(name, X, from, to);

    /// <summary>Fades in from a little way off, so that it takes the pointer where it stays from its first frame.</summary>
    public static MotionClip Arrival(string name, float from) => new(
        name,
        ArrivalSeconds,
        new MotionTrack("", X, Curve.Eased((0, from), (1, 0))),
        new MotionTrack("", Opacity, Curve.Eased((0, 0), (1, 1))))
    { Loops = false };

    public static MotionClip Upright(string name, float from, float to) => Clip(name, Y, from, to);

    private static MotionClip Clip(string name, MotionChannel channel, float from, float to) =>
        new(name, Seconds, new MotionTrack("", channel, Curve.Eased((0, from), (1, to)))) { Loops = false };
}
