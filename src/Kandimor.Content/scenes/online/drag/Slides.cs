namespace Kandimor.Content.Scenes;

/// <summary>Clips that slide a piece of a screen, by canvas units from where its layout puts it.</summary>
internal static class Slides
{
    private const float Seconds = 0.5f;

    private static readonly MotionChannel X =
        new(piece => piece.Rect.Nudge.X, (piece, x) => piece.Rect.Nudge = new Vector2(x, 0));
    private static readonly MotionChannel Y =
        new(piece => piece.Rect.Nudge.Y, (piece, y) => piece.Rect.Nudge = new Vector2(0, y));

    public static MotionClip Sideways(string name, float from, float to) => Clip(name, X, from, to);

    public static MotionClip Upright(string name, float from, float to) => Clip(name, Y, from, to);

    private static MotionClip Clip(string name, MotionChannel channel, float from, float to) =>
        new(name, Seconds, new MotionTrack("", channel, Curve.Eased((0, from), (1, to)))) { Loops = false };
}
