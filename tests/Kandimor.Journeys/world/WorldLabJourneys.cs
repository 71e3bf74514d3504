/*
 * Walks one player through the lab's world pages, working the controls of each and taking a
 * picture. The pages share that player, so their order matters: Open leaves the page before by its
 * Back button.
 */
namespace Kandimor.Journeys;

public class WorldLabJourneys
{
    [Fact]
    public void TheWorldPagesAnswerTheirControls()
    {
        using var player = Player.InLab("Splines");
        var length = player.Get<float>("SplineControlPointGenerator.targetSpline.Length");
        player.Click("New hills").Click("Show the workings").Click("Mark the wires").Wait(1).Shot("lab-splines");
        // New hills must change the spline, and its length is compared with the one read before
        // the click.
        Assert.NotEqual(length, player.Get<float>("SplineControlPointGenerator.targetSpline.Length"));

        Open(player, "Parallax").Wait(4).Click("Start over").Wait(1).Shot("lab-parallax");

        Open(player, "Follow cameras").Click("Viewport").Click("Adaptive").Click("Layout").Wait(1).Shot("lab-follow-cameras");
        Assert.Equal(-0.1f, player.Get<float>("CustomProjection.shear.X"), 0.02f);
        player.Click("Idle").Click("Race").Click("Zoom");
        // Nothing switches the zoom off here; the wait passes when the effect ends by itself.
        player.Until<bool>("RaceCameraController.zoomEffectEnabled", running => !running);

        Open(player, "Camera rig").Click("Car").Wait(1.5f).Shot("lab-camera-rig");
        Assert.Equal("Chase", player.Get("CameraDirector.Current.Object.Name"));

        Open(player, "Baked light").Click("Show the probes and layers").Wait(1).Shot("lab-baked-light");
    }

    private static Player Open(Player player, string page) => player.Click("Back").Click(page).Do($"scene {page}");
}
