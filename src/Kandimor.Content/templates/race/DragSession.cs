/*
 * Puts together what a drag race needs besides its lanes: the manager, the player's controller,
 * the camera, the HUD, the countdown and the pause panel. Build creates the manager and the HUD
 * component first, and the helpers then fill in the fields of both while they make the scene
 * objects, so many objects are at once part of the tree and a reference held by one of the two.
 * After that, events do the work: the race's signals change hints and lights, and the controls
 * call the race, the player's controller or the HUD.
 */
using Game.Cameras;
using Game.Managers;
using Game.Others;
using Game.UI;
using Game.Vehicles;
using Kandimor.Content.Scenery;
using Kandimor.Content.Sounds;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Characters;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>A <see cref="DragRaceManager"/> with its camera, controller and HUD, for a scene that has drag lanes.</summary>
internal static class DragSession
{
    public static SceneObject Build(out DragRaceManager race, out DragRace hud)
    {
        race = new DragRaceManager
        {
            playerController = new PlayerCarController(),
            introCameraCurve = Curve.Linear((0, 0.2f), (1, 0.02f)),
        };
        hud = new DragRace();
        // Hud has to run before the tree is assembled, because it hands out the countdown that
        // Starter places beside the screen.
        var screen = Hud(race, hud, out var countdown);
        return new SceneObject("Drag race").With(race).WithChildren(
            Camera(race),
            new SceneObject("Player controller").With(race.playerController),
            screen.Inactive(),
            RaceHud.Starter(countdown).CountsDownWith(race),
            PausePanel(hud));
    }

    /// <summary>Makes a set of start lights follow the race's countdown, and go dark for a restart.</summary>
    public static SceneObject CountsDownWith(this SceneObject lights, DragRaceManager race)
    {
        // The CountdownGraphic must be on the object itself, as it is on one made by Starter. Each
        // call subscribes again, so call this once for each set of lights.
        var countdown = lights.Get<CountdownGraphic>();
        race.onResetEvent += (_, _) => countdown.Clear();
        // The duration comes from the manager's own constant, so the lights take as long as the
        // race allows for them.
        return lights.WhenLaunchable(race, () => countdown.StartCountdown(DragRaceManager.CountdownSeconds));
    }

    /// <summary>
    /// Runs react whenever the race's launchable value changes to true. A change to false is
    /// ignored, so whatever react did has to be undone elsewhere, as the onResetEvent handlers do.
    /// </summary>
    private static SceneObject WhenLaunchable(this SceneObject piece, DragRaceManager race, Action react)
    {
        piece.Add(new BoolBinder { _value = race._launchable })._onValueChanged.AddListener(isLaunchable =>
        {
            if (isLaunchable)
                react();
        });
        return piece;
    }

    private static SceneObject Camera(DragRaceManager race)
    {
        race.mainCamera = new RaceCameraController
        {
            lerp = 0.05f,
            _startPos = SideCamera.RestingPlace,
            _skidShakeEffect = new() { enabled = true, ratio = 0.05f },
            _cutOffEffect = new() { enabled = true, ratio = 0.002f },
        };
        // Following receives the controller just stored in the race, and the streaks go into
        // race.windParticle on the way.
        return SideCamera.Following(race.mainCamera).WithChildren(SideCamera.Streaks().Out(out race.windParticle));
    }

    private static SceneObject Hud(DragRaceManager race, DragRace hud, out CountdownGraphic countdown)
    {
        var lights = RaceHud.StartLights(out countdown);
        // One label carries the advice for the whole start: roll at first, rev once the player is
        // positioned, launch once the race is launchable, and roll again after a reset.
        var hint = RaceHud.Hint("race_hint_roll", out var advice).WhenLaunchable(race, () => advice.Say("race_hint_launch"));
        race.OnPlayerPositioned.Wire(advice, static text => text.Say("race_hint_rev"));
        race.onResetEvent += (_, _) => advice.Say("race_hint_roll");

        // This is the negative of the offset at which RaceHud.Progress pins the bar, taken from
        // the same constant so that the two move together.
        var bars = new DragRaceProgressBars { relativePos = -RaceHud.ProgressTop };
        var length = Ui.Literal("", TextStyle.Body).Out(out hud.trackLengthText);
        var progress = RaceHud.Progress(length, out bars.playerBar, out bars.opponentBar).Out(out bars.root).With(bars);
        // The mode is read when the race reports that it is initialised, not while the HUD is
        // being built. A test drive has no opponent to show.
        race.onInitializedEvent += (_, _) => bars.opponentBar.Object.Active = race.mode != DragRaceManager.Modes.TestDrive;

        // The race and the HUD component hold the same screen, which Build makes inactive. Pieces
        // such as the waiting arc and the false start text also begin inactive and are handed to
        // hud. The pauseButton field receives the whole row from WaysOut, back button included.
        return race.mainUiRoot = hud.mainUiRoot = Ui.Screen("Race HUD",
            progress,
            Ui.Area("Launch", lights, hint).Stretch().As(out hud._launch),
            ControlPanel(race).As(out hud._vehicleController),
            Ui.Ring(72, 8, Theme.Red, fill: 0).Pin(Alignment.Top, 220, 90).Out(out hud.waitingArc).Inactive(),
            RaceHud.FalseStart().With(new EventEmitter { Event = RaceSounds.Fail, PlaysOnEnable = true })
                .Out(out hud.falseStartText),
            WaysOut(hud).Pin(Alignment.TopLeft, Theme.Margin, Theme.Padding).As(out hud.pauseSettings.pauseButton))
            .With(hud);
    }

    /// <summary>The back key pauses, so that a slip of the finger does not end a run.</summary>
    private static SceneObject WaysOut(DragRace hud) => Ui.Row(
        Ui.BackButton().Set<Button>(back => back.GoesBack = back.IsNavigable = false).OnClick(hud, static h => h.ExitRace()),
        Ui.IconButton(Icons.Pause, "race_pause").GoesBack().OnClick(hud, static h => h.Pause()));

    private static SceneObject ControlPanel(DragRaceManager race)
    {
        // The panel is created before its tree because the calls below write their pieces straight
        // into its fields.
        var panel = new DragRaceVehicleController();
        var root = Ui.Area("Controls",
            HudDials.Cowl(),
            HudDials.BoostGauge().Out(out panel.turboPointer).As(out panel.turboRoot),
            RaceControls.RevCounter(out var tachometer).Out(out panel.rpmPointer),
            HudDials.Speedometer().Out(out panel.speedPointer),
            HudDials.GearDisplay(out panel.gearText),
            RaceControls.ShiftLamps(out panel.redShiftLight, out panel.yellowShiftLight, out panel.greenShiftLight),
            RaceControls.Pedal(out _, out var throttle).As(out panel.acceleratorPedal),
            RaceControls.LaunchButton(out var launch).Out(out panel.launchButton),
            RaceControls.ShiftButton(out var shift).As(out panel.gearUpButton),
            Ui.IconButton(Icons.LowBeam, "hud_lights").OnClick(panel, static p => p.SwitchLights())
                .Set<Button>(button => button.IsNavigable = false).Pin(Alignment.BottomLeft, 160, 24),
            RaceHud.ShiftGrade().Out(out panel.shiftQualityText),
            RaceHud.Hint("race_hint_shift", out _).Inactive().As(out var shiftHint));

        // The dial is fitted only when the panel is shown, since the vehicle is not known while
        // the HUD is built.
        panel._onShown.Wire(tachometer, static (dial, vehicle) => dial.Fit(vehicle));
        throttle._onPressed.Wire(race.playerController, static car => car.Accelerator(true));
        throttle._onReleased.Wire(race.playerController, static car => car.Accelerator(false));
        launch._onPressed.Wire(race, static r => r.Launch());
        // One press goes to both listeners: the first shifts the car's gear, the second tells the
        // panel.
        shift._onPressed.Wire(race.playerController, static car => car.ShiftGear(true)).Wire(panel, static p => p.GearUp());
        // The shift hint appears at the launch and goes at the first press of shift. Positioning
        // the player hides it as well, so a restart before any shift does not leave it up.
        race.OnPlayerLaunched.Wire(shiftHint, static hint => hint.Active = true);
        race.OnPlayerPositioned.Wire(shiftHint, static hint => hint.Active = false);
        shift._onPressed.Wire(shiftHint, static hint => hint.Active = false);
        return root.Stretch().With(panel).Inactive();
    }

    /// <summary>
    /// Dismissing the dialog calls Unpause just as the resume button does, so closing it cannot
    /// leave the race paused. The hold on the engine bus sits on the panel itself, which starts
    /// inactive.
    /// </summary>
    private static SceneObject PausePanel(DragRace hud) =>
        Ui.Dialog("race_paused", 340,
            Ui.Button("race_resume", Icons.Play, ButtonStyle.Primary).OnClick(hud, static h => h.Unpause())
                .With(new OfferFocus()),
            Ui.Button("race_restart", Icons.Refresh).OnClick(hud, static h => h.Restart()),
            Ui.Button("race_exit", Icons.Exit).OnClick(hud, static h => h.ExitRace()))
            .OnDismiss(hud, static h => h.Unpause()).With(new BusHold { _bus = Buses.Engines })
            .Inactive().As(out hud.pauseSettings.pausePanelRoot);
}
