/*
 * Checks the sizes and places that row, column and grid layouts give their children. Lay spawns a
 * group and rebuilds it at once, so a test can read the rects without running a frame. The fitted
 * column test instead changes things and runs frames, to see that changes arrive by themselves and
 * that the work then stops.
 */
namespace Kandimor.Tests;

public class LayoutTests : SceneTest
{
    [Theory]
    [InlineData(70, 20, 40)]
    [InlineData(120, 60, 50)]
    [InlineData(170, 100, 60)]
    [InlineData(270, 125, 135)]
    public void ARowGivesLeastSizesThenPreferredSizesThenShares(float width, float first, float second)
    {
        // Spacing takes 10 first. At 120, 110 remain: 60 cover the least sizes, and the other 50
        // meet half of the wanted 80 and 20, giving 60 and 50. At 270, 100 are left beyond the
        // preferred sizes and are split 1 to 3, giving 125 and 135.
        var row = Lay(new RowLayout { Spacing = 10 }, new(width, 50), Hinted(20, 100, 1), Hinted(40, 60, 3));

        Assert.Equal([first, second], row.Children.Select(child => child.Rect.Width));
        Assert.Equal(width / 2, row.Children[1].Rect.ScreenBounds.XMax);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndItsChildrenAndThenRests()
    {
        var label = new Label { Text = "one", Wrap = true };
        var inner = new SceneObject().With(new ColumnLayout()).WithChildren(new SceneObject().With(label));
        var column = Lay(new ColumnLayout { Padding = 5 }, new(100, 0), inner, Sized(30), Sized(40));
        column.Add(new SizeFitter { FitHeight = true });
        var line = label.PreferredSize.Y;

        // The 80 is twice the padding of 5 plus the children of 30 and 40. Hiding the first takes
        // off 30, shrinking the other takes off 30 more, and ignoring it leaves the padding and
        // the text.
        ExpectHeight(80 + line);
        label.Text = "long enough to wrap";
        ExpectHeight(80 + 2 * line);
        column.Children[1].Active = false;
        ExpectHeight(50 + 2 * line);
        column.Children[2].Rect.SetHeight(10);
        ExpectHeight(20 + 2 * line);
        column.Children[2].Add(new LayoutHint { Ignore = true });
        ExpectHeight(10 + 2 * line);

        var rebuilds = UiLayout.RebuildCount;
        RunFrames(3);
        // An equal count shows that a settled layout is not rebuilt frame after frame.
        Assert.Equal(rebuilds, UiLayout.RebuildCount);

        void ExpectHeight(float height)
        {
            // One frame has to be enough for a change to reach the column's height.
            RunFrames();
            Assert.Equal(height, column.Rect.Height, 0.01f);
        }
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(2, 0, 0, 2)]
    [InlineData(0, 1, 4, 0)]
    public void AGridPutsTheFifthChildInItsCell(int columns, int rows, int column, int row)
    {
        // With both counts 0 the width decides: three cells of 40 and two gaps of 10 fill 140, so
        // the fifth child is in column 1, row 1.
        var layout = new GridLayout { CellSize = new(40), Spacing = new(10), Columns = columns, Rows = rows };
        var grid = Lay(layout, new(140, 140), [.. Enumerable.Range(0, 5).Select(_ => Sized(1))]);

        // Cells lie 50 apart, starting from the left edge at -70. The top is at 70, so the first
        // row's lower edge is at 30 and each further row is 50 lower.
        Assert.Equal(new Rect(-70 + column * 50, 30 - row * 50, 40, 40), grid.Children[4].Rect.ScreenBounds);
    }

    private static SceneObject Sized(float side) => new SceneObject().With(new UiRect { Size = new(side) });

    private static SceneObject Hinted(float min, float preferred, float flexible) =>
        new SceneObject().With(new LayoutHint { MinWidth = min, PreferredWidth = preferred, FlexibleWidth = flexible });

    private static SceneObject Lay(LayoutGroup layout, Vector2 size, params SceneObject[] children)
    {
        var group = new SceneObject().With(new UiRect { Size = size }, layout).WithChildren(children).Spawn();
        // Rebuilds directly, because tests read the children's rects right after this returns.
        UiLayout.Rebuild(group.Rect);
        return group;
    }
}
