/*
 * Assembles the overlay of a quick race: start lights, progress bars, driving controls and the
 * result tickets. Shared events in Variables join the pieces to the race: a Listeners object hears
 * them and shows, hides or updates pieces, while the launch button raises LaunchPressed in return.
 * Start and Controls add subscriptions of their own to Listeners, so it must exist before they are
 * called. The results start hidden and take the place of the screen at RaceEnded.
 */
using Game.UI;
using Game.Vehicles;
using Kandimor.Content.Sounds;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Characters.UI;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content.Scenes;

/// <summary>The controls and the results of a quick race. It knows the race only through shared events and variables.</summary>
internal static class QuickRaceHud
{
    public static IEnumerable<SceneObject> Build()
    {
        // A root of its own, so that hiding the screen or the controls doesn't deactivate the
        // object that holds the subscriptions.
        var listeners = new SceneObject("Listeners");
        var controls = Controls(listeners);
        var screen = Ui.Screen("Race HUD",
            Ui.BackButton().LoadsScene(SceneIndex.Garage).Pin(Alignment.TopLeft, Theme.Margin, Theme.Padding),
            Progress(),
            Start(listeners),
            controls,
            RaceHud.FalseStart().With(new EventEmitter { Event = RaceSounds.Fail, PlaysOnEnable = true }).As(out var falseStart),
            RaceHud.Hint("race_hint_wait", out _).Inactive().As(out var waiting));

        var results = Results().Inactive();
        // A false start shows its notice and takes the controls away, while a finish brings up the
        // waiting hint. That hint needs no hiding of its own, since it goes with the whole screen
        // at RaceEnded.
        listeners.Hears(Variables.RacerJumpedStart, falseStart, Show).Hears(Variables.RacerFinished, waiting, Show)
            .Hears(Variables.RacerJumpedStart, controls, Hide)
            .Hears(Variables.RaceEnded, screen, Hide).Hears(Variables.RaceEnded, results, Show)
            .With(new DragRaceController
            {
                _root = controls,
                _onSetup = Variables.RacerPlaced,
                _onReady = Variables.RacerReady,
                _onFinished = Variables.RacerFinished,
            });
        return [screen, results, listeners, Tutorials.QuickRaceKeys()];
    }

    private static void Show(SceneObject piece) => piece.Active = true;

    private static void Hide(SceneObject piece) => piece.Active = false;

    private static SceneObject Progress()
    {
        var length = Ui.Literal("", TextStyle.Body).With(new TrackText { _trackLength = Variables.RaceLength });
        return RaceHud.Progress(length, out var player, out var opponent)
            .Follows(Variables.PlayerProgress, player, static (bar, progress) => bar.value = progress)
            .Follows(Variables.OpponentProgress, opponent, static (bar, progress) => bar.value = progress);
    }

    /// <summary>
    /// The hint goes from race_hint_roll to race_hint_both on RacerReady and to race_hint_go on
    /// RaceGreen. RacerLaunched hides the whole area, and RacerFinished does so too, which covers a
    /// finish that no launch came before.
    /// </summary>
    private static SceneObject Start(SceneObject listeners)
    {
        var start = Ui.Area("Start", RaceHud.StartLights(out var countdown), RaceHud.Hint("race_hint_roll", out var advice));
        // Add has to end the chain on the listeners, because it returns the binder instead of the
        // object. The binder passes the seconds of RaceCountdown on to the lights.
        listeners.WithChildren(RaceHud.Starter(countdown))
            .Hears(Variables.RacerReady, advice, static text => text.Say("race_hint_both"))
            .Hears(Variables.RaceGreen, advice, static text => text.Say("race_hint_go"))
            .Hears(Variables.RacerLaunched, start, Hide).Hears(Variables.RacerFinished, start, Hide)
            .Add(new FloatEventBinder { _event = Variables.RaceCountdown })
            ._forwardEvent.Wire(countdown, static (lights, seconds) => lights.StartCountdown(seconds));
        return start.Stretch();
    }

    private static SceneObject Controls(SceneObject listeners)
    {
        // Created before the layout, so that the lamps and the grade text can be written straight
        // into its fields. The shift button is assigned afterwards.
        var lever = new RacerGearLever();
        var root = Ui.Area("Controls",
            HudDials.Cowl(),
            RaceControls.RevCounter(out var tachometer).Pointing(Variables.Rpm),
            HudDials.Speedometer().Pointing(Variables.Speed),
            HudDials.GearDisplay(out var gear),
            RaceControls.ShiftLamps(out lever._redLight, out lever._yellowLight, out lever._greenLight),
            RaceControls.Pedal(out var pedal, out _),
            RaceControls.LaunchButton(out var launch).As(out var launchButton),
            RaceControls.ShiftButton(out var shift).As(out var shiftButton),
            RaceHud.ShiftGrade().Out(out lever._gradeText),
            RaceHud.Hint("race_hint_shift", out _).Inactive().As(out var shiftHint));

        gear.Object.With(new GearText { _value = Variables.Gear });
        lever._shiftButton = shiftButton;
        launch._onPressed.Wire(Variables.LaunchPressed, static pressed => pressed.Raise());
        // The hint is shown at launch and hidden by this press, so it lasts until the player's
        // first shift.
        shift._onPressed.Wire(lever, static l => l.GearUp()).Wire(shiftHint, Hide);
        // The launch button is there only from the countdown to the launch, when the shift button
        // replaces it and the pedal is latched. RacerPlaced carries the vehicle itself, and it
        // must have a LandVehicleBehavior, which both the lever and the rev counter are fitted to.
        listeners.Hears(Variables.RaceCountdown, launchButton, Show).Hears(Variables.RacerLaunched, launchButton, Hide)
            .Hears(Variables.RacerLaunched, shiftButton, Show).Hears(Variables.RacerLaunched, shiftHint, Show)
            .Hears(Variables.RacerLaunched, pedal, static latch => latch.Latch(true))
            .Add(new ObjectEventBinder { _event = Variables.RacerPlaced })._forwardEvent
            .Wire(lever, static (l, vehicle) => l.SetVehicle(vehicle!.Get<LandVehicleBehavior>()))
            .Wire(tachometer, static (dial, vehicle) => dial.Fit(vehicle!.Get<LandVehicleBehavior>()));
        return root.Stretch().With(lever).Inactive();
    }

    private static SceneObject Results()
    {
        // Both verdicts are built in advance, because the winner isn't known yet; the component
        // gets the player's index and the RaceWinner variable to go by.
        var outcome = new WiinerText { _index = QuickRaceScene.PlayerIndex, _winnerIndex = Variables.RaceWinner };
        var verdict = Ui.Area("Verdict",
            Ticket.Verdict("race_won", Theme.Green).Out(out outcome._winner),
            Ticket.Verdict("race_lost", Theme.Red).Out(out outcome._loser)).With(outcome);
        var rival = Ticket.Value(Variables.OpponentName);
        SceneObject[] tickets =
        [
            Ticket.Printed(Slip(Ticket.You(), Variables.PlayerStats.Value), place: 0, out var playerBooth),
            Ticket.Printed(Slip(rival, Variables.OpponentStats.Value), place: 1, out var opponentBooth),
        ];
        var screen = Ticket.Screen(verdict, tickets,
            again: Ui.Button("race_again", Icons.Refresh, ButtonStyle.Primary).LoadsScene(SceneIndex.QuickRaceEntry),
            leave: Ui.Button("race_exit", Icons.Exit).LoadsScene(SceneIndex.Garage));
        return new SceneObject("Results").WithChildren(screen, playerBooth, opponentBooth);
    }

    /// <summary>
    /// Binds the ticket to the variables inside the stats instead of reading numbers, since the
    /// slip is laid out before the race has any. Elapsed time, sprint and top speed also pass
    /// Ticket.Unknown; the reaction time and the false start don't.
    /// </summary>
    private static SceneObject Slip(SceneObject name, StatsInfo stats) => Ticket.Layout(
        name,
        Ticket.Value(stats._elapsedTime.Variable!, "{0} s", Ticket.Unknown),
        Ticket.Line("race_reaction", Ticket.Value(stats._reactionTime.Variable!, "{0} s")),
        Ticket.Line("race_sprint", Ticket.Value(stats._0To100Time.Variable!, "{0} s", Ticket.Unknown)),
        Ticket.Line("race_top_speed", Ticket.Value(stats._topSpeed.Variable!, "{0} km/h", Ticket.Unknown)),
        Ticket.Line("race_false_start", Ticket.Value(stats._falseStart.Variable!)));
}
