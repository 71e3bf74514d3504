/*
 * Covers the controls that turn a position into a choice or a size: a carousel, a log that snaps
 * to its end, a radial picker and a grid that fits its cells. Carousel and Cells build the items,
 * each 100 units wide, so item n of a carousel rests at -100 * n. The scroll tests move the
 * content by hand and let frames run, since the components react during updates.
 */
using Game.UI;
using UI;

namespace Kandimor.Tests;

public class ScrollAndPickerTests : SceneTest
{
    private static readonly PointerEvent Pointer = new(1);

    [Fact]
    public void ACarouselAnnouncesDraggedItemsButNotThosePassedByCode()
    {
        var carousel = Carousel(5);
        List<int> heard = [];
        carousel.onValueChanged.AddListener(heard.Add);

        // Index 7 is beyond the last of the five items and is limited to item 4, which rests at
        // -400.
        carousel.Select(7, lerp: false);
        Assert.Equal(-400, carousel.Content.Position.X);
        carousel.Next();
        carousel.Select(0, lerp: true);
        RunSeconds(1);

        carousel.OnDrag(Pointer);
        // The nearest item wins: -90 is closest to item 1 and -180 to item 2. Each position gets a
        // frame, so that both are noticed.
        foreach (var x in (float[])[-90, -180])
        {
            carousel.Content.Position = new Vector2(x, 0);
            RunFrames();
        }

        carousel.OnDragEnd(Pointer);
        RunSeconds(1);
        // Select, Next and the glide back to item 0 together leave only the 4, so items passed on
        // the way home stay silent. After release the content settles from -180 to -200.
        Assert.Equal([4, 1, 2], heard);
        Assert.Equal(-200, carousel.Content.Position.X);
    }

    [Theory]
    [InlineData(0, FrameTime)]
    [InlineData(3, 0)]
    public void ACarouselStaysPutWithoutItemsOrTime(int items, float frameTime)
    {
        var carousel = Carousel(items);
        carousel.Select(0, lerp: false);
        RunFrames(2, frameTime);

        Assert.Equal((0, 0), (carousel.Selected, carousel.Content.Position.X));
    }

    /// <summary>
    /// Content 500 tall in a view of 100 ends at 400. From 30 units away it is pulled there unless
    /// a drag is going on; from 50 away it stays at 350.
    /// </summary>
    [Theory]
    [InlineData(30, false, 400)]
    [InlineData(30, true, 370)]
    [InlineData(50, false, 350)]
    public void ALogIsPulledToItsEndOnlyFromNearby(float away, bool dragging, float end)
    {
        var content = UiRect.At(Alignment.Top, new(0, 400 - away), new(100, 500));
        var snap = new ScrollViewSnap { target = content };
        new SceneObject().With(new UiRect { Size = new(100) }, snap).WithChildren(new SceneObject().With(content)).Spawn();
        if (dragging)
            snap.OnDrag(Pointer);
        RunFrames();

        Assert.Equal(end, content.Position.Y);
    }

    /// <summary>
    /// Both diagonals lie 45 degrees from the left, and four options share 90 degrees at about 22
    /// each, so both choose option 2. Straight up is at 90 and falls outside. No options, or 91 of
    /// them, choose nothing, which is -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 0)]
    [InlineData(-10, 10, 4, 2)]
    [InlineData(-10, -10, 4, 2)]
    [InlineData(0, 10, 4, -1)]
    [InlineData(-10, 0, 91, -1)]
    [InlineData(-10, 0, 0, -1)]
    public void TheRadialPickerChoosesByTheAngleFromTheLeft(float x, float y, int options, int chosen) =>
        Assert.Equal(chosen, ArcOptionsSelection.OptionAt(new Vector2(x, y), options));

    /// <summary>
    /// Padding leaves 400 by 200. Two children use only two of the four columns: (400 - 10) / 2 =
    /// 195. Five need four columns and two rows: (400 - 30) / 4 = 92.5 and (200 - 10) / 2 = 95. The
    /// extra inactive child must not count, or two children would become three columns.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutCellSizeFitter.Modes.FixedColumns, 2, 195, 200)]
    [InlineData(GridLayoutCellSizeFitter.Modes.FixedColumns, 5, 92.5f, 95)]
    [InlineData(GridLayoutCellSizeFitter.Modes.FixedRows, 7, 92.5f, 95)]
    public void FittedCellsFillTheGrid(GridLayoutCellSizeFitter.Modes mode, int children, float width, float height)
    {
        var grid = new GridLayout { Padding = 5, Spacing = new(10) };
        new SceneObject()
            .With(new UiRect { Size = new(410, 210) }, grid)
            .With(new GridLayoutCellSizeFitter { mode = mode, columnCount = 4, rowCount = 2 })
            .WithChildren([.. Cells(children), new SceneObject().Inactive()])
            .Spawn();
        RunFrames();

        Assert.Equal(new Vector2(width, height), grid.CellSize);
    }

    private static IEnumerable<SceneObject> Cells(int count) =>
        Enumerable.Range(0, count).Select(_ => new SceneObject().With(new UiRect { Size = new(100) }));

    private static ScrollRectSelector Carousel(int items)
    {
        var content = new SceneObject().With(new RowLayout(), new SizeFitter { FitWidth = true }).WithChildren(Cells(items));
        var viewport = new SceneObject().WithChildren(content);
        var view = new ScrollView { Content = content.Rect, Viewport = viewport.Rect, Horizontal = true, IsClamped = false };
        return new SceneObject().With(view, new ScrollRectSelector { _speed = 1000, _enlargeSelected = 0.2f })
            .WithChildren(viewport).Spawn().Get<ScrollRectSelector>();
    }
}
