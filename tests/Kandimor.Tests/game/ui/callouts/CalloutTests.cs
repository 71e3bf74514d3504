/*
 * Checks how AnchoredButtonsView places labels and leads lines to their anchors, and where a
 * simple callout leaves its rectangle. Add queues a button and UpdatePaths then does the layout,
 * so results are read only after that call. Positions go in as canvas units and come out as grid
 * cells of 10 units.
 */
using Game.UI;
using Kandimor.Content;
using Vorlanix.UI;

namespace Kandimor.Tests;

public sealed class CalloutTests : SceneTest
{
    private readonly AnchoredButtonsView _view = new();

    public CalloutTests()
    {
        Callouts.Canvas(_view, new Vector2(400, 300)).Scaled(1).Spawn();
        // A label covers 5 by 2 cells: two on each side of its own column, and its own row with
        // the one below.
        _view.labelSize = new Int2(5, 2);
    }

    [Fact]
    public void LabelsOnOneCellMoveApartAndAreShownOnce()
    {
        Add(anchor: new(0, -100), label: new(0, 0));
        Add(anchor: new(50, -100), label: new(0, 0));
        _view._firstSelected = FirstSelected.BottomRightMost;
        _view.UpdatePaths();
        RunFrames(2);

        Assert.Equal([new Int2(-1, 2), new Int2(2, -2)], _view.Buttons.Select(piece => piece.labelPosition));
        Assert.Equal(2, _view.Labels.Count);
        Assert.Same(_view.Labels[1], Focus.Current);
    }

    [Fact]
    public void ALaterLineGoesRoundAnEarlierLabel()
    {
        Add(anchor: new(100, 0), label: new(0, 0));
        Add(anchor: new(0, -80), label: new(0, 80));
        _view.UpdatePaths();

        var line = _view.Buttons[1].path;
        Assert.Equal((new Int3(0, -8, 0), 7), (line[0], line[^1].Y));
        // These are the ten cells of the first label, lying straight between the second anchor and
        // its own label.
        Assert.DoesNotContain(line, cell => cell is { X: >= -2 and <= 2, Y: -1 or 0 });
    }

    [Fact]
    public void ALabelBeyondTheEdgeComesInsideAndAnAnchorBeyondItGetsNoLine()
    {
        Add(anchor: new(900, 0), label: new(900, -900));
        _view.UpdatePaths();

        // The canvas reaches 20 cells sideways and 15 down. Keeping the whole label inside gives
        // 20 - 2 = 18 and -15 + 1 = -14.
        Assert.Equal(new Int2(18, -14), _view.Buttons[0].labelPosition);
        Assert.Empty(_view.Buttons[0].path);
    }

    [Fact]
    public void LabelsThatTheCornerHoldsTogetherEndTheSeparationInOnePass()
    {
        Add(anchor: new(0, 0), label: new(900, 900));
        Add(anchor: new(0, -50), label: new(900, 900));
        TakeLog();

        _view.UpdatePaths();

        // Both labels are pushed into the same corner and cannot part, so the attempt must give
        // up; going round again would log more than two lines.
        Assert.Equal(2, TakeLog().Count(line => line.StartsWith("Intersecting", StringComparison.Ordinal)));
        Assert.Equal(_view.Buttons[0].labelPosition, _view.Buttons[1].labelPosition);
    }

    /// <summary>
    /// In the slanted case the top is 50 away, reached after 50 / 0.8 = 62.5 units, so x is 30 +
    /// 0.6 * 62.5 = 67.5. A start outside the rectangle gives zero.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1, 30, 100)]
    [InlineData(30, -1, 0, 0, 50)]
    [InlineData(30, 0.6f, 0.8f, 67.5f, 100)]
    [InlineData(300, 0, 1, 0, 0)]
    public void ASimpleCalloutReachesTheEdgeAlongItsDirection(float fromX, float dx, float dy, float x, float y) =>
        Assert.Equal(0, Vector2.Distance(
            new(x, y), DynamicSceneOptions.ExitPoint(new(0, 0, 200, 100), new(fromX, 50), new(dx, dy))), 3);

    private void Add(Vector2 anchor, Vector2 label) => _view.Add("", anchor.WithZ(0), label.WithZ(0), () => { });
}
