using Managers;
using Vorlanix.UI;

namespace Kandimor.Content;

/// <summary>The canvas in the world on which callouts are drawn over a vehicle.</summary>
internal static class Callouts
{
    /// <summary>Metres a canvas unit: one unit is one pixel of an interior seen at 1280x720.</summary>
    public const float Scale = 0.006f;

    private const int Order = 500;
    private const float MarkSize = 16;

    /// <param name="size">In canvas units; labels stay inside it.</param>
    public static SceneObject Canvas(AnchoredButtonsView view, Vector2 size)
    {
        (view.labelSize, view._pathWidth, view._fixIntersections) = (new Int2(14, 4), 2, true);
        return Ui.Area("Callouts",
                Ui.Area("Pieces").Stretch().Out(out view._buttonsRoot),
                Ui.Area("Segment").With<Graphic>(new Box { Color = Theme.Text, BlocksPointer = false }, out view._pathTemplate)
                    .Inactive(),
                Mark().Out(out view._originTemplate).Inactive(),
                Label().Out(out view._labelTemplate).Inactive())
            .Sized(size.X, size.Y).Scaled(Scale)
            .With(new UiCanvas { Mode = CanvasMode.World, Order = Order, SortingLayer = SortLayers.Vehicle }, view);
    }

    /// <summary>Keeps the callouts one size on screen while the view backs away from a large vehicle.</summary>
    public static SceneObject FollowingZoom(SceneObject canvas, StandView view)
    {
        view._onZoom.Wire(canvas, static (callouts, zoom) => callouts.Scaled(zoom * Scale));
        return canvas;
    }

    private static SceneObject Mark() => Ui.Area("Mark").Sized(MarkSize, MarkSize).With(new Box
    {
        Color = Theme.Amber,
        Radius = MarkSize / 2,
        EdgeWidth = 2.5f,
        EdgeColor = Theme.Ink,
        Shadow = 5,
        ShadowColor = Theme.Text.WithAlpha(0.7f),
        BlocksPointer = false,
    });

    private static SceneObject Label() =>
        Ui.Row(Ui.Literal().FillWidth(), Ui.Icon(Icons.Right, Theme.Secondary, size: 14)).Named("Label").Spaced(2)
            .Padded(new Insets(Theme.WideGap, 0, Theme.Gap, 0)).Clickable(Skins.Standard);
}
