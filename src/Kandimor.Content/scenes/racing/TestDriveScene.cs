/*
 * Sets up a solo timed run around the race manager and the HUD that DragSession supplies.
 * TestDriveStarter links the race to the player's vehicle and gets Results as a callback, which
 * turns a run into a printed ticket. The end of a run is passed on as the shared RaceEnded event,
 * and the exit event loads the garage.
 */
using Game.Managers;
using Game.Scenes;
using Game.UI;
using Kandimor.Content.Scenery;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Avatars;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>Solo runs down the strip, against the clock.</summary>
internal static class TestDriveScene
{
    private const float StagingDistance = 5.5f;

    public static IEnumerable<SceneObject> Build()
    {
        // Comes first, since the scenery reads the race's main camera at once and the tree and the
        // starter need the race too.
        var session = DragSession.Build(out var race, out var hud);
        return
        [
            session,
            RaceTrack.Scenery(race.mainCamera.Camera),
            RaceTrack.StartTree().CountsDownWith(race),
            Ground.Build(RaceTrack.MinX, RaceTrack.MaxX, DragStrip.Depths),
            new SceneObject("Layout").With(new ScenePrefabInfo { mode = ScenePrefabInfo.Modes.DragRace, playerTrack = Lane() }),
            Starter(race, hud),
        ];
    }

    /// <summary>
    /// The staging distance is used twice and must stay the same in both places: the car waits at
    /// -2.3 - 5.5 = -7.8, and the offset of 5.5 leads back to -2.3.
    /// </summary>
    private static ScenePrefabInfo.TrackInfo Lane() => new()
    {
        enabled = true,
        position = new Vector3(RaceTrack.TakeOffX - StagingDistance, 0, -DragStrip.LaneOffset),
        takeOffOffset = StagingDistance,
    };

    private static SceneObject Starter(DragRaceManager race, DragRace hud)
    {
        var exit = new SingleSceneLoader { _targetScene = SceneIndex.Garage };
        var starter = new TestDriveStarter
        {
            _race = race,
            _charInstancer = AvatarInstancers.Player(),
            _raceLength = Variables.RaceLength,
            _resultsScreen = run => Results(run, hud),
        };
        starter._onRunEnded.Wire(Variables.RaceEnded, static ended => ended.Raise());
        starter._onExit.Wire(exit, static loader => loader.Load());
        return DriverSpawn.OwnVehicle(out starter._instancer).Named("Test drive").With(starter, starter._charInstancer, exit);
    }

    private static SceneObject Results(DragRaceManager run, DragRace hud)
    {
        // The figures are read once and printed as fixed text, so this has to run when the run is
        // over. Without a valid time, the elapsed time, sprint and top speed show as unknown, but
        // the reaction time is still printed. The sprint also needs a value above 0.
        var hasTime = TestDriveStarter.HasValidTime(run);
        var slip = Ticket.Layout(
            Ticket.You(),
            Reading(hasTime, string.Create(Locales.Culture, $"{run.playerTime:0.000} s")),
            Ticket.Line("race_reaction", Reading(true, string.Create(Locales.Culture, $"{run.playerReactionTime:0.000} s"))),
            Ticket.Line("race_sprint", Reading(hasTime && run.player0To100 > 0, string.Create(Locales.Culture, $"{run.player0To100:0.000} s"))),
            Ticket.Line("race_top_speed", Reading(hasTime, string.Create(Locales.Culture, $"{run.playerTopSpeed:0} km/h"))));
        // Without a valid time, the sign of the reaction time picks the verdict: -0.120 gives
        // race_false_start, and 0.350 gives race_no_time.
        var verdict = hasTime ? Ticket.Verdict("race_finish", Theme.Text)
            : Ticket.Verdict(run.playerReactionTime < 0 ? "race_false_start" : "race_no_time", Theme.Red);

        var screen = Ticket.Screen(verdict, [Ticket.Printed(slip, place: 0, out var booth)],
            again: Ui.Button("race_restart", Icons.Refresh, ButtonStyle.Primary).OnClick(hud, static h => h.Restart()),
            leave: Ui.Button("race_exit", Icons.Exit).OnClick(hud, static h => h.ExitRace()));
        return new SceneObject("Results").WithChildren(screen, booth)
            .With(new EventEmitter { Event = RaceSounds.Finish, PlaysOnEnable = hasTime });
    }

    private static SceneObject Reading(bool isKnown, string text) => Ticket.Value(isKnown ? text : Ticket.Unknown);
}
