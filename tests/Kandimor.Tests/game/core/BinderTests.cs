/*
 * Checks the components that tie shared variables and events to listeners, sliders, dropdowns and
 * audio volume. Each test spawns a binder, changes one side and reads the other. The cases centre
 * on when a value is pushed, how it is rounded or scaled, and what happens to values outside the
 * expected set.
 */
using Kandimor.Content;
using Vorlanix.Binders;

namespace Kandimor.Tests;

public sealed class BinderTests : SceneTest
{
    /// <summary>
    /// A bar opens each step, so the text shows when a push came. For Enable, "1||||2||3" means 1
    /// at spawning, nothing for three frames, 2 on the change, nothing while disabled, and 3 on
    /// being enabled again. The other moments push once, Start in the first frame and AfterStart in
    /// the second, and miss the 3.
    /// </summary>
    [Theory]
    [InlineData(Callbacks.None, "||||2||")]
    [InlineData(Callbacks.Create, "1||||2||")]
    [InlineData(Callbacks.Enable, "1||||2||3")]
    [InlineData(Callbacks.Start, "|1|||2||")]
    [InlineData(Callbacks.AfterStart, "||1||2||")]
    public void AValueBinderPushesAtItsMomentAndOnChangesWhileEnabled(Callbacks moment, string expected)
    {
        var variable = new SharedVariable<int>("n", 1);
        var binder = new IntBinder { _value = variable, _initializeOn = moment };
        var pushes = "";
        binder._onValueChanged.AddListener(value => pushes += value);

        Spawn(binder);
        Action[] steps =
        [
            () => RunFrames(), () => RunFrames(), () => RunFrames(), () => variable.Value = 2,
            () => (binder.Enabled, variable.Value) = (false, 3), () => binder.Enabled = true,
        ];
        foreach (var step in steps)
        {
            pushes += "|";
            step();
        }

        Assert.Equal(expected, pushes);
    }

    /// <summary>
    /// -3 times 0.5 is -1.5, which the whole-number listener gets as -1, not -2. The float listener
    /// gets the uncut product, after the whole one.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1.5f)]
    [InlineData(-3, -1, -1.5f)]
    public void AScaledWholeNumberIsCutTowardsZero(int raised, int whole, float exact)
    {
        var binder = Spawn(new IntEventBinder { _event = new SharedEvent<int>(), _ratio = 0.5f });
        List<object> forwarded = [];
        binder._forwardEvent.AddListener(value => forwarded.Add(value));
        binder._forwardEventFloat.AddListener(value => forwarded.Add(value));

        binder._event!.Raise(raised);

        Assert.Equal([whole, exact], forwarded);
    }

    /// <summary>
    /// The slider's 0 to 1 is mapped onto 0 to 10. 0.25 gives 2.5 and becomes 2, while 0.75 gives
    /// 7.5 and becomes 8, so halves go to the even number. The slider then snaps back to 0.2 or
    /// 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.75f, 8)]
    public void ASliderAndAWholeNumberFollowEachOther(float position, int value)
    {
        var variable = new SharedVariable<int>("n", 5);
        Ui.Slider().Out(out Slider slider).Spawn().With(new UISliderBinder
        {
            _variableType = UISliderBinder.VariableType.Int,
            _intVariable = variable,
            _slider = slider,
            _remap = true,
            _limits = new Vector2(0, 10),
        });
        Assert.Equal(0.5f, slider.Value);

        slider.Value = position;

        Assert.Equal((value, value / 10f), (variable.Value, slider.Value));
    }

    [Fact]
    public void ADropdownLeavesAnUnknownTextAloneUntilThePlayerChooses()
    {
        var variable = new SharedVariable<string>("units", "knots");
        Ui.LiteralDropdown("a", "b", "c").Out(out Dropdown dropdown).Spawn()
            .With(
                new UIDropdownStringBinder
                {
                    _stringVariable = variable,
                    _dropdown = dropdown,
                    _options = ["km/h", "mph", "m/s"],
                });
        Assert.Equal("knots", variable.Value);

        // The stored text comes from _options at the chosen index, not from the label "c" on
        // display.
        dropdown.Value = 2;
        Assert.Equal("m/s", variable.Value);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.1f, -20)]
    [InlineData(0, -80)]
    public void AVolumeReachesItsBusThroughDecibels(float volume, float decibels)
    {
        var bus = new MixNode();
        var variable = new SharedVariable<float>("volume", 0.5f);
        Spawn(
            new AudioMixerGroupFloatBinder { _floatVariable = variable, _audioMixer = new MixDesk().Expose("GroupVolume", bus) });

        // 0.1 is 20 * log10(0.1) = -20 dB. Zero has no logarithm, so -80 serves as the floor, and
        // the bus must turn that into silence: plain conversion would leave 0.0001, outside the
        // tolerance.
        variable.Value = volume;

        Assert.Equal(decibels, AudioMixerGroupFloatBinder.LinearToDecibel(volume), 0.001f);
        Assert.Equal(volume, bus.Gain, 0.00001f);
    }
}
