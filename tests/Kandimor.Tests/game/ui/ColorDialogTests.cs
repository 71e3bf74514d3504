/*
 * Opens the colour dialog on 336699 with three swatches and changes its colour by text, pointer
 * and click. The constructor registers the string tables before the dialog is built and opened.
 * Continue passes the chosen colour to the callback, which keeps it in _result.
 */
using Kandimor.Content;
using UI;

namespace Kandimor.Tests;

public sealed class ColorDialogTests : SceneTest
{
    private readonly UIColorSelectionDialog _dialog = new();
    private Color? _result;

    public ColorDialogTests()
    {
        StringTables.Register();
        ColorDialog.Build(_dialog).Spawn();
        _dialog.OpenDialog(Color.Rgb(0x336699), color => _result = color, [Color.Red, Color.Green, Color.Blue]);
        RunFrames();
    }

    /// <summary>
    /// Eight digits are accepted with their alpha dropped. "##F800" is turned down silently, while
    /// "orange" also logs an error.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "FF8000", 0)]
    [InlineData("0a0b0cFF", "0A0B0C", 0)]
    [InlineData("##F800", "336699", 0)]
    [InlineData("orange", "336699", 1)]
    public void OnlySixHexDigitsChangeTheColour(string typed, string expected, int errors)
    {
        _dialog.HtmlNotationEndEdit(typed);
        _dialog.Continue();

        Assert.Equal((expected, errors), (_result?.ToHex(), TakeLog(LogSeverity.Error).Count));
    }

    /// <summary>
    /// The brightness of 336699, 0x99, is kept throughout. The centre is grey, and a point at twice
    /// the radius counts as the rim.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "#999999")]
    [InlineData(0, 2, "#990000")]
    [InlineData(1, 0, "#4C9900")]
    [InlineData(0, -1, "#009999")]
    public void TheWheelRunsClockwiseFromRedAtTheTop(float x, float y, string expected)
    {
        var point = _dialog.hueCircle.Object.Position.XY + new Vector2(x, y) * _dialog.circleRadius;
        InputQueue.Post(InputEvent.PointerMove(point));
        _dialog.HueCirclePointDown(true);
        RunFrames();

        Assert.Equal(expected, _dialog.htmlNotation.Text);
    }

    /// <summary>
    /// Swatches appear in reverse, so the last colour passed in comes first.
    /// </summary>
    [Fact]
    public void TheFirstSwatchIsTheNewestColour()
    {
        _dialog.colorsRoot.FindBelow<Button>()!.Click();

        Assert.Equal(Color.Blue, _dialog.newColor.Color);
    }

    /// <summary>
    /// The 72-pixel square is centred, 640 - 36 = 604, then held inside the screen, 1280 - 72 =
    /// 1208.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0, 0)]
    [InlineData(640, 360, 604, 324)]
    [InlineData(1279, 719, 1208, 648)]
    public void TheEyedropperReadsOnlyPixelsOfTheScreen(float x, float y, int left, int bottom) =>
        Assert.Equal(new Int2(left, bottom), UIColorSelectionDialog.CaptureCorner(new(x, y), 72, new(1280, 720)));
}
