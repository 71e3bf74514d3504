using Kandimor.Content.Scenery;
using Kandimor.Content.Sounds;
using Kandimor.NetworkV2.Client;

namespace Kandimor.Content.Scenes;

/// <summary>
/// The drag room's start lights: on the tree between the lanes, and on the screen for those who are far from it.
/// </summary>
internal static class StartLights
{
    private const float BulbSize = 26;
    private const float BelowMusicBar = 124;

    public static SceneObject Tree()
    {
        var lights = new DragRoomSemaphore { leftLights = TreeLane("left"), rightLights = TreeLane("right") };
        return DragStrip.StartTree().With(new SortGroup(), lights, new DragRoomNetworkSemaphore())
            .WithChildren([.. lights.leftLights.All, .. lights.rightLights.All]);
    }

    /// <summary>
    /// Each racer's lamps run from the middle towards that racer's panel. They sound only while they are shown.
    /// </summary>
    /// <param name="starter">Works them, and must stay active.</param>
    public static SceneObject OnScreen(out SceneObject starter)
    {
        var lights = new DragRoomSemaphore();
        var (tick, go) = (new EventEmitter { Event = RaceSounds.Countdown }, new EventEmitter { Event = RaceSounds.Go });
        lights.onCountdown.Wire(tick, static tone => tone.Play());
        lights.onCountdownFinished.Wire(go, static tone => tone.Play());
        starter = new SceneObject("Starter").With(lights, new DragRoomNetworkSemaphore());

        var divider = Ui.Fill(Theme.Divider).Sized(2, BulbSize);
        return Ui.Row([.. Enumerable.Reverse(Bulbs(lights.leftLights)), divider, .. Bulbs(lights.rightLights)])
            .Named("Start lights")
            .Padded(Theme.WideGap).OnPanel(BulbSize).Pin(Alignment.Top, 0, BelowMusicBar).With(tick, go);
    }

    private static SceneObject[] Bulbs(DragRoomSemaphore.Lights lane)
    {
        var ambers = lane.countdownLights = new SceneObject[3];
        return
        [
            .. Enumerable.Range(0, ambers.Length).Select(step => RaceHud.Bulb(Theme.Amber, BulbSize, out ambers[step])),
            RaceHud.Bulb(Theme.Green, BulbSize, out lane.goLight),
            RaceHud.Bulb(Theme.Red, BulbSize, out lane.missedLight),
        ];
    }

    private static DragRoomSemaphore.Lights TreeLane(string side) => new()
    {
        countdownLights = [.. Enumerable.Range(1, 3).Select(step => RaceTrack.Lamp($"amber_{step}_{side}", "amber"))],
        goLight = RaceTrack.Lamp($"green_{side}", "green"),
        missedLight = RaceTrack.Lamp($"red_{side}", "red"),
    };
}
