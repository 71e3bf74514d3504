namespace Kandimor.Content;

public static partial class Ui
{
    private const float ScrollbarThickness = 4;
    private const float ScrollbarLane = 12;

    /// <summary>Scrolls a column or a grid up and down, taking the spare height of the column it stands in.</summary>
    public static SceneObject Scroll(SceneObject content)
    {
        var scroll = ScrollOf(content.DockTop(0).With(new SizeFitter { FitHeight = true }), isVertical: true);
        var thumb = Fill(Theme.Secondary.WithAlpha(0.45f), ScrollbarThickness / 2).Named("Thumb")
            .Stretch(new Insets((ScrollbarLane - ScrollbarThickness) / 2, 0));
        var bar = Area("Scrollbar", thumb).DockRight(ScrollbarLane, new Insets(0, 4, -ScrollbarLane, 4))
            .With(Unseen(), new Scrollbar { View = scroll.Get<ScrollView>(), Thumb = thumb.Rect });
        return scroll.FillHeight().WithChildren(bar);
    }

    /// <summary>Scrolls a row sideways; give it a height.</summary>
    public static SceneObject ScrollSideways(SceneObject content) =>
        ScrollOf(content.DockLeft(0).With(new SizeFitter { FitWidth = true }), isVertical: false);

    /// <summary>Shows items of one width in a row that comes to rest with one of them, enlarged, in the middle.</summary>
    public static SceneObject Carousel(float itemWidth, params IEnumerable<SceneObject> items)
    {
        const float UnitsPerSecond = 900;
        var content = Row(items.Select(item => Stack(item).Wide(itemWidth))).Named("Content").Spaced(0)
            .DockLeft(0).With(new SizeFitter { FitWidth = true });
        var viewport = Area("Viewport", content).Wide(itemWidth);
        var view = new ScrollView { Viewport = viewport.Rect, Content = content.Rect, Horizontal = true };
        (view.Vertical, view.Glides, view.IsClamped) = (false, false, false);
        return Area("Carousel", viewport).FillWidth()
            .With(Unseen(), new UiClip(), view, new ScrollRectSelector { _speed = UnitsPerSecond, _enlargeSelected = 0.25f });
    }

    private static SceneObject ScrollOf(SceneObject content, bool isVertical)
    {
        var viewport = Area("Viewport", content.Named("Content")).Stretch().With(new UiClip());
        var view = new ScrollView { Viewport = viewport.Rect, Content = content.Rect };
        (view.Vertical, view.Horizontal) = (isVertical, !isVertical);
        return Area("Scroll", viewport.With(Unseen())).FillWidth().With(view);
    }
}
