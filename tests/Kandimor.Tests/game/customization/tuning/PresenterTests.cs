/*
 * Checks what presenters do when they switch to another tag or value holder. The main risk is
 * feedback: filling a picker or slider may raise its change event, which must not write into a
 * holder. The holders therefore have different values and limits, and the test picker reports even
 * colours set by code.
 */
using Vorlanix.Customization;
using Vorlanix.Customization.UI;
using Vorlanix.UI.ColorPicker;

namespace Kandimor.Tests;

public sealed class PresenterTests : SceneTest
{
    private static readonly TagAsset A = new(), B = new(), C = new();

    [Fact]
    public void TheWayBackHoldsEachTagOnce()
    {
        var controller = Spawn(new PresenterController { _tag = A });
        Array.ForEach([B, A, C], controller.Refresh);

        var way = Enumerable.Range(0, 3).Select(_ =>
        {
            controller.Previous();
            return controller.Tag;
        });

        // The way there was A, B, A, C. Revisiting A adds no second entry, so the way back is B,
        // then A, and a further step stays on A. The query is lazy: the steps back run here.
        Assert.Equal([B, A, A], way.ToArray());
    }

    [Fact]
    public void PresentingAHolderChangesNoValue()
    {
        ColorPreference first = new() { _default = new(1, 2, 3) }, second = new() { _default = new(4, 5, 6) };
        FloatPreference wide = new() { _default = 8, _limits = new(5, 10) };
        FloatPreference narrow = new() { _default = 0.25f, _limits = Vector2.UnitY };
        var colors = Spawn(new ColorPresenter { _root = new SceneObject(), _colorPicker = new EchoingPicker() });
        var floats = Spawn(new FloatPresenter { _label = new Label(), _slider = new Slider() });
        RunFrames();

        Array.ForEach([first, second], colors.PresentObject);
        Array.ForEach([wide, narrow], floats.PresentObject);
        // A slider moved from the range 5 to 10 down to 0 to 1 cannot keep 8, but its correction
        // must reach neither number.
        Assert.Equal([1, 4, 8, 0.25f], new[] { first.Value.R, second.Value.R, wide.Value, narrow.Value });

        colors._colorPicker.Color = new Color(0.5f, 0.25f, 1);
        // A real pick goes to the holder presented last: 0.5 * 255 is rounded to 128 and 0.25 *
        // 255 to 64.
        Assert.Equal(new ColorBytes(128, 64, 255), second.Value);
    }

    [Fact]
    public void PresentingAModWithOtherLimitsLeavesItsValue()
    {
        var wide = Spawn(new Vorlanix.Mods.FloatMod { _min = 5, _max = 10, Value = 8 });
        var narrow = Spawn(new Vorlanix.Mods.FloatMod { Value = 0.25f });
        var presenter = Spawn(new Vorlanix.Mods.UI.FloatPresenter { _label = new Label(), _slider = new Slider() });
        RunFrames();

        Array.ForEach([wide, narrow], presenter.PresentObject);
        Assert.Equal((8, 0.25f), (wide.Value, narrow.Value));
    }

    /// <summary>
    /// A previous value of 0 counts as no history, so no difference is shown.
    /// </summary>
    [Theory]
    [InlineData(220, 0, "220")]
    [InlineData(220, 200, "220 (<color=green>+20</color>)")]
    [InlineData(200, 220, "200 (<color=red>-20</color>)")]
    public void AValueShowsItsLastChange(float value, float previous, string text) =>
        Assert.Equal(text, ValueWithHistoryDisplay.Describe(value, previous, "F0"));

    private sealed class EchoingPicker : ColorPicker
    {
        public override WiredEvent<Color> OnColorPicked { get; } = new();

        /// <summary>
        /// The colour is stored before the event is raised, so a listener that reads it back gets
        /// the new one.
        /// </summary>
        public override Color Color { get; set => OnColorPicked.Invoke(field = value); }
    }
}
