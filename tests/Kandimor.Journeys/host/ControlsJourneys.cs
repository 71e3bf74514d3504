/*
 * Works through the lab page of controls by mouse and keyboard, checking after each step the value
 * or text that should have appeared or gone.
 */
namespace Kandimor.Journeys;

public sealed class ControlsJourneys
{
    [Fact]
    public void EveryControlOfTheThemeAnswersThePlayer()
    {
        using var player = Player.InLab("Controls").Shot("lab-controls");

        player.Do("drag Slider 780,281\nkey Left");
        Assert.Equal(0.77, player.Get<float>("Slider.Value"), 0.02);

        player.Do("click lab_name\ntype Ada\nkey Enter");
        // The closing quotes make the match exact, so longer texts ending in Ada don't count.
        Assert.Equal(2, player.Ask("ui").Count(line => line.EndsWith("\"Ada\"", StringComparison.Ordinal)));

        player.Click("Yes").Click("No").Do("click lab_add").Expect("12,950");
        // The quotes inside the text demand a label that is exactly Yes.
        Assert.False(player.Sees("\"Yes\""));

        player.Click("Sell the vehicle").Expect("3,250").Shot("lab-controls-dialog").Click("Confirm");
        Assert.False(player.Sees("3,250"));

        player.Click("Icons");
        Assert.False(player.Sees("2,400"));

        player.Click("English").Click("Português").Expect("Vender o veículo").Shot("lab-controls-pt");
    }
}
