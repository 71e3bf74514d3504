/*
 * Checks the small helpers of the game: colour models, nickname and number parsing, resolution
 * fitting, ordered components and objects limited to one per name. Most tests are tables of input
 * and expected output that need no scene. The two at the end spawn objects, and the chain test
 * also runs frames to see the order in which components are updated.
 */
using Game.Utils;
using Vorlanix.Utilities;

namespace Kandimor.Tests;

public sealed class UtilityTests : SceneTest
{
    /// <summary>
    /// 360 itself is kept while 720 becomes 0, so both ends of the circle can be stored. Negative
    /// values are brought up from below: -390 leaves -30, and 360 more gives 330.
    /// </summary>
    [Theory]
    [InlineData(360, 360)]
    [InlineData(720, 0)]
    [InlineData(370, 10)]
    [InlineData(-360, 360)]
    [InlineData(-390, 330)]
    public void AHueWraps(float given, float stored) => Assert.Equal(stored, new HSLColor(given, 1, 1).hue);

    [Theory]
    [InlineData(0xFF0000, 0, 1, 0.5f)]
    [InlineData(0x0000FF, 240, 1, 0.5f)]
    [InlineData(0xFF0080, 329.9f, 1, 0.5f)]
    [InlineData(0x99CC66, 90, 0.5f, 0.6f)]
    [InlineData(0x333333, 0, 0, 0.2f)]
    public void BothColourModelsLeadBackToTheSameColour(uint rgb, float hue, float saturation, float lightness)
    {
        var color = Color.Rgb(rgb);
        var hsl = HSLColor.HSLFromRGB(color);
        var hsv = new HSVColor();
        hsv.FromRGB(color);

        // The tolerance covers the rounded table: FF0080 works out at 360 - 60 * 128 / 255, about
        // 329.88, against the 329.9 listed.
        Assert.Equal(hue, hsl.hue, 0.1f);
        Assert.Equal(saturation, hsl.saturation, 0.001f);
        Assert.Equal(lightness, hsl.lightness, 0.001f);
        // Comparing hex texts lets float drift pass as long as each channel still rounds to the
        // same byte.
        Assert.Equal((color.ToHex(), color.ToHex()), (hsl.ToRGB().ToHex(), hsv.ToRGB().ToHex()));
    }

    /// <summary>
    /// 0.5 goes to 0 and 2.5 to 2, the even neighbours, while 1.2 and -0.1 are cut to 255 and 0.
    /// </summary>
    [Fact]
    public void AStoredColourIsClampedAndRoundsHalvesToEven() =>
        Assert.Equal(
            """{"r":0,"g":2,"b":255,"a":0}""", Json.Write<SerializableColor>(new Color(0.5f / 255, 2.5f / 255, 1.2f, -0.1f)));

    /// <summary>
    /// Length is judged after filtering: "_ &lt;b&gt;" has five characters but only "b" remains.
    /// Four characters are too few and five are enough. The filtered text is written back through
    /// the `ref` argument even when the result is `TooShort`.
    /// </summary>
    [Theory]
    [InlineData(" ab  cd ", "ab cd", UtilMethods.Results.Ok)]
    [InlineData("abcd", "abcd", UtilMethods.Results.TooShort)]
    [InlineData("Ação_99", "Aão99", UtilMethods.Results.Ok)]
    [InlineData("ab  ", "ab ", UtilMethods.Results.TooShort)]
    [InlineData("_ <b>", "b", UtilMethods.Results.TooShort)]
    public void ANicknameIsFiltered(string nickname, string filtered, UtilMethods.Results result)
    {
        Assert.Equal(result, UtilMethods.CheckNickname(ref nickname));
        Assert.Equal(filtered, nickname);
    }

    /// <summary>
    /// Brackets mark a negative number, so " (12) " gives -12. A version may start with "v" but may
    /// hold only one point. Text that does not parse gives 0 as a number and null as a version.
    /// </summary>
    [Theory]
    [InlineData(" (12) ", -12, null)]
    [InlineData("1.0", 1, 1f)]
    [InlineData("v1.25", 0, 1.25f)]
    [InlineData("1.2.3", 0, null)]
    [InlineData("", 0, null)]
    public void NumbersAndVersionsParseOrGiveNothing(string text, int whole, float? version) =>
        Assert.Equal((whole, version), (Game.Utils.Utils.IntParse(text), UtilMethods.GetVersionNumber(text)));

    /// <summary>
    /// A match of 0 keeps the width, so the height is 1280 / 2 = 640; a match of 1 keeps the
    /// height, so the width is 720 * 2 = 1440.
    /// </summary>
    [Theory]
    [InlineData(0, 1280, 640)]
    [InlineData(1, 1440, 720)]
    public void AResolutionKeepsTheScreensShape(float match, int width, int height) =>
        Assert.Equal(new Int2(width, height), TargetResolution.Fit(new Int2(1280, 720), aspect: 2, match));

    /// <summary>A screen of two pixels to a unit must be asked for half the pixels it is to have.</summary>
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 640, 360)]
    [InlineData(1.5f, 853, 480)]
    public void AResolutionIsAskedOfTheWindowInItsOwnUnits(float density, int width, int height) =>
        Assert.Equal(new Int2(width, height), GameWindow.InWindowUnits(new Int2(1280, 720), density));

    [Fact]
    public void AChainRunsInTreeOrderAsMembersLeaveAndReturn()
    {
        List<string> ran = [];
        Step a1 = new("a1", ran), a2 = new("a2", ran), b1 = new("b1", ran), own = new("own", ran);
        own._config.mode = OrderedComponent.Mode.Root;
        // `b1` sits two levels down below an object without steps, so the chain has to reach past
        // direct children. `own` is a root of its own and stays out of the chain.
        new SceneObject().With(a1, a2)
            .WithChildren(new SceneObject().WithChildren(new SceneObject().With(b1)), new SceneObject().With(own)).Spawn();

        // Applies a change, runs frames with an empty list and returns the chain's names in
        // running order. It also checks that `own` ran exactly once, whatever happened to the
        // chain.
        string Frame(Action change)
        {
            change();
            ran.Clear();
            RunFrames();
            Assert.Single(ran, "own");
            return string.Join(' ', ran.Where(name => name != "own"));
        }

        Assert.Equal("a1 a2 b1", Frame(() => { }));
        Assert.Equal("a1 b1", Frame(() => a2.Enabled = false));
        Assert.Equal("a1 a2 b1", Frame(() => a2.Enabled = true));
        Assert.Equal("a2 b1", Frame(() => a1.Enabled = false));
        Assert.Equal("a1 a2 b1", Frame(() => a1.Enabled = true));
    }

    [Fact]
    public void OnlyTheFirstObjectOfANameSurvives()
    {
        var (first, second) = (Spawn(new SingletonGO()), Spawn(new SingletonGO()));
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));

        // Destroying the survivor frees its place, so a later object may live.
        first.Object.Destroy();
        Assert.True(Spawn(new SingletonGO()).IsAlive());
    }

    private sealed class Step(string name, List<string> ran) : OrderedComponent
    {
        protected override void OrderedUpdate() => ran.Add(name);
    }
}
