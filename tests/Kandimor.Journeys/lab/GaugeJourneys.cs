/*
 * Drives the lab's gauges, text effects, scrolling widgets and graphics page with simulated
 * pointer input, then checks the text on screen and a few widget values. Every test makes its own
 * Player and disposes of it at the end, so the tests share no state and can run in any order.
 */
namespace Kandimor.Journeys;

public class GaugeJourneys
{
    [Fact]
    public void GaugesFollowTheSliderTheButtonsAndTheKnob()
    {
        using var player = Player.InLab("Gauges");
        Assert.InRange(player.Get<float>("ProgressBar.fill.Width"), 100, 300);

        player.Do("drag ProgressBar/Column/Slider/Track/Handle 1000,570").Expect("10,000").Expect("10.0");
        player.Click("More").Expect("1.4 bar");
        player.Click("Previous").Click("Previous").Click("Previous").Click("Previous").Expect("R");
        player.Do("drag Knob 991,550").Wait(1).Shot("lab-gauges");

        // The last argument is a tolerance, so the dragged knob may settle anywhere from 0.48 to
        // 0.52.
        Assert.Equal(0.5f, player.Get<float>("RoundSlider.value"), 0.02f);
    }

    [Fact]
    public void TheCounterRunsAndTheTitleScrolls()
    {
        using var player = Player.InLab("Effects");

        player.Click("Earn").Expect("12,950").Click("Spend").Expect("12,450");
        player.Click("Headlights").Click("Play").Expect("IUM LIGHTS").Click("Flash twice").Shot("lab-effects");
        player.Click("Pause").Expect("Paused");
    }

    [Fact]
    public void TheCarouselSnapsTheLogFollowsAndTheFanPicks()
    {
        using var player = Player.InLab("Scrolling");

        player.Do("drag 600,215 280,215").Expect("6 / 8").Click("Previous").Expect("5 / 8");
        player.Click("Add a line").Click("Add a line").Expect("#8");
        // The release is a separate command because the shot has to show the fan while the pointer
        // still holds it open; letting go is what picks the entry.
        player.Do("press Face\nmove 1080,550").Wait(0.5f).Shot("lab-scrolling").Do("release").Wait(0.1f);

        Assert.True(player.Sees("Cheer"));
        Assert.False(player.Sees("Dance"));
    }

    [Theory]
    [InlineData("1024x768")]
    [InlineData("1920x1080")]
    public void TextMasksAndWorldCanvasesDrawAtAnySize(string size)
    {
        using var player = new Player("--page", "Graphics", "--size", size);

        player.Do("scene Graphics").Expect("sale").Shot($"lab-graphics-{size}");
    }
}
