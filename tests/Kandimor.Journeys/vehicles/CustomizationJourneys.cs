/*
 * Changes a lab car's body colour, rim size and wing finish, reloads it, and looks in the bench's
 * record text for the values those changes should leave.
 */
namespace Kandimor.Journeys;

public sealed class CustomizationJourneys
{
    [Fact]
    public void ACustomizedCarIsRebuiltFromItsOwnRecord()
    {
        using var player = Player.InLab("Customization").Wait(1).Shot("customized-car");

        player.Click("Body colour").Click("Rim size").Click("Wing finish").Click("Reload record");

        var record = player.Get("FittingBench._record.Text");
        Assert.Contains("\"primary\":\"/9I//w==\"", record);
        Assert.Contains("\"tire_size_1\":5.0, \"rim_size_0\":20", record);
        Assert.Contains("\"prefab_option_3\":1", record);
    }
}
