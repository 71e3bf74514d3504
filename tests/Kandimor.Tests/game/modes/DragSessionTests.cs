/*
 * Tests the drag race of the test drive scene: the grading of shifts, the verdict, the countdown,
 * launches, the results ticket and whole runs down the strip. The pure rules are called directly,
 * while the other tests open the scene and step frames until the shared race instance reaches the
 * state they need. TimeOf drives a complete run and returns its time. StageOnline turns the opened
 * race into an online one, where the test itself must start the countdown and supply the
 * opponent's result.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;
using Game.Vehicles;
using Kandimor.Content.Scenes;
using UI;
using static Game.Managers.DragRaceManager;
using static Game.Vehicles.CarController;

namespace Kandimor.Tests;

public sealed class DragSessionTests : RaceTest
{
    private static DragRaceManager Race => instance;

    /// <summary>
    /// The limit of 7000 bounds the window as well as the peak. With a peak of 6900, 6400 is still
    /// Perfect and Good reaches down to 5700, so 5699 is Bad. A value of 7001 is Bad at either
    /// peak.
    /// </summary>
    [Theory]
    [InlineData(6000, 6300, ShifitingQualities.Perfect)]
    [InlineData(6000, 5000, ShifitingQualities.Good)]
    [InlineData(6000, 7001, ShifitingQualities.Bad)]
    [InlineData(6900, 6400, ShifitingQualities.Perfect)]
    [InlineData(6900, 5700, ShifitingQualities.Good)]
    [InlineData(6900, 5699, ShifitingQualities.Bad)]
    [InlineData(6900, 7001, ShifitingQualities.Bad)]
    public void ShiftsAreGradedAroundThePeakAndBelowTheLimit(float peakRpm, float rpm, ShifitingQualities grade) =>
        Assert.Equal(grade, ShiftWindow.Around(peakRpm, maxRpm: 7000).Grade(rpm));

    /// <summary>
    /// A time of 0 means no time, so 20 beats it. Reactions do not break a tie: 10 against 10 is
    /// Both, although one racer reacted sooner. A time of 10 with a negative reaction does not win
    /// against 11 either.
    /// </summary>
    [Theory]
    [InlineData(10, 0.2f, 11, 0.1f, Players.Player)]
    [InlineData(11, 0.2f, 10, 0.1f, Players.Opponent)]
    [InlineData(10, 0.2f, 10, 0.1f, Players.Both)]
    [InlineData(20, 0.2f, 0, 0, Players.Player)]
    [InlineData(0, 0, 20, 0.2f, Players.Opponent)]
    [InlineData(0, 0, 0, 0, Players.Both)]
    [InlineData(10, -0.1f, 11, 0.1f, Players.Both)]
    public void TheVerdictWeighsTimesAndFalseStarts(
        float time, float reaction, float otherTime, float otherReaction, Players winner) =>
        Assert.Equal(winner, Judge((time, reaction), (otherTime, otherReaction)));

    /// <summary>
    /// Cutting -0.0004 to three decimals towards zero would give 0 and hide the false start, so the
    /// value must go down to -0.001.
    /// </summary>
    [Fact]
    public void TheSlightestFalseStartStaysNegative() => Assert.Equal(-0.001f, RemoveDecimals(-0.0004f, 3));

    [Fact]
    public void ARestartBeforeTheGreenLeavesOneCountdown()
    {
        Open(TestDriveScene.Build());
        RunUntil(() => Race.countdownValue == 3);
        // Empties the log of the first countdown's 3, so that the lines taken later come from
        // after the restart. Had the old countdown survived, its numbers would show up there as
        // extra lines.
        TakeLog();

        Race.Restart();
        RunSeconds(15);

        string[] expected = ["Countdown: 3", "Countdown: 2", "Countdown: 1", "Countdown: 0"];
        Assert.Equal(expected, TakeLog().Where(line => line.StartsWith("Countdown", StringComparison.Ordinal)));
        Assert.Equal((402, false), (Race.raceLength, Race.playerFinished));
    }

    [Fact]
    public void TheHudHearsTheFirstRaceOfItsSceneBegin()
    {
        var scene = TestDriveScene.Build().ToList();
        var pause = scene.Select(root => root.FindBelow<DragRace>(includeInactive: true)).OfType<DragRace>().Single().pauseSettings;
        // Switched off by hand before the scene opens, so that finding it active later proves that
        // the HUD heard the race begin.
        pause.pauseButton.Active = false;

        Open(scene);
        RunUntil(() => Race.initialized);

        Assert.True(pause.pauseButton.Active);
    }

    [Fact]
    public void TheLaunchKeyCountsFromTheFirstFrameOfTheLastLamp()
    {
        Open(TestDriveScene.Build());
        // The value turns to 1 one second before the green, so a launch from the next frame must
        // give a reaction close to -1.
        RunUntil(() => Race.countdownValue == 1);

        InputQueue.Post(InputEvent.KeyDown(Key.Enter));
        RunFrames();
        InputQueue.Post(InputEvent.KeyUp(Key.Enter));
        RunFrames();

        Assert.Equal(Status.Started, CurrentStatus);
        Assert.InRange(Race.playerReactionTime, -1.01f, -0.98f);
    }

    /// <summary>
    /// After a false start the run ends 2 seconds past the green, and without any launch it ends
    /// after 10. Both leave a time of 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 10)]
    public void OnlineARunWithoutAFairStartEndsWithoutATime(bool jumpsTheStart, float secondsAfterGreen)
    {
        StageOnline();
        RunUntil(() => Race.countdownValue == 1);
        if (jumpsTheStart)
            Race.Launch();
        RunUntil(() => Race.playerFinished);
        Assert.Equal(0, Race.playerTime);
        Assert.Equal(secondsAfterGreen, Race.playerFinishTime - Race.startTime, tolerance: 0.1f);

        (Race.opponentFinished, Race.opponentTime) = (true, 14);
        // The opponent's finish was set by hand just above. Its 14 seconds beat the player's 0,
        // and the race closes 15 seconds after its finish time.
        RunUntil(() => CurrentStatus == Status.Finished);
        Assert.Equal(Players.Opponent, Race.winner);
        Assert.Equal(15, Clock.Now - Race.finishTime, tolerance: 0.1f);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt-BR")]
    [InlineData("es")]
    public void ATicketIsDatedTheWayThePlayersLanguageWritesADay(string language)
    {
        Open(TestDriveScene.Build());
        RunUntil(() => Race.initialized);
        Language.SetLanguage(language);
        try
        {
            var results = OnlineResults.Template.Instantiate().Get<DragRaceResults2>();
            Race.playerFinished = true;
            RunSeconds(1);
            Assert.EndsWith($"\n{Locales.Date(DateTime.Today)}", results.dateText.Text, StringComparison.Ordinal);
        }
        finally
        {
            // The language is shared by all tests, and others compare English text, so it must go
            // back even when the assertion fails.
            Language.SetLanguage("en");
        }
    }

    /// <summary>
    /// The speed is cut and not rounded, so 85.9 shows as 85. A sprint of 0 was not made and shows
    /// as a dash, while 6.5 is padded to three decimals.
    /// </summary>
    [Theory]
    [InlineData(85.9f, 0f, "85", "–")]
    [InlineData(120f, 6.5f, "120", "6.500")]
    public void ATicketShowsTheSpeedThatTheOtherRacerSeesAndNoSprintThatWasNeverMade(
        float topSpeed, float sprint, string speedLine, string sprintLine)
    {
        Open(TestDriveScene.Build());
        RunUntil(() => Race.initialized);
        var results = OnlineResults.Template.Instantiate().Get<DragRaceResults2>();
        (Race.playerFinished, Race.playerTopSpeed, Race.player0To100) = (true, topSpeed, sprint);
        RunSeconds(1);

        var lines = results.bodyText.Text.Split('\n');
        Assert.Equal((speedLine, sprintLine), (lines[5], lines[6]));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(12.345f, false)]
    public void AnOnlineRunWithoutATimeIsCalledAFalseStartBeneathTheVerdict(float time, bool isCalled)
    {
        Open(TestDriveScene.Build());
        RunUntil(() => Race.initialized);
        var results = OnlineResults.Template.Instantiate().Get<DragRaceResults2>();
        (Race.playerFinished, Race.opponentFinished, Race.playerTime) = (true, true, time);
        RunSeconds(2);

        // The label holds its text in both cases, so whether it is shown depends on the time
        // alone.
        Assert.Equal(isCalled, results.noTimeText.Object.Active);
        Assert.Equal("False start", results.noTimeText.Text);
    }

    [Fact]
    public void ATurboLowersTheTime()
    {
        var stock = TimeOf("hatchback");
        // Clears the first race away before the second opens. ToList walks a copy, so destroying
        // roots cannot disturb the loop.
        SceneDirector.Roots.ToList().ForEach(root => root.DestroyNow());
        var boosted = TimeOf("hatchback", "turbo_small");

        // The turbo must gain at least 0.3 seconds, and the floor of 8 catches a run that is too
        // fast to be believed.
        Assert.InRange(boosted, 8, stock - 0.3f);
    }

    [Theory]
    [InlineData("sportbike")]
    [InlineData("supercar")]
    [InlineData("truck")]
    public void EveryKindOfVehicleReachesTheLine(string vehicleId)
    {
        TimeOf(vehicleId);
        Assert.True(TestDriveStarter.HasValidTime(Race));
    }

    /// <summary>
    /// Holds the throttle through the countdown, launches at its 0 and shifts up whenever the revs
    /// reach the car's own shift point. The time is written to the test output, to help when a
    /// limit fails.
    /// </summary>
    private static float TimeOf(string vehicleId, params string[] extras)
    {
        Open(TestDriveScene.Build(), vehicleId, extras);
        RunUntil(() => Race.countdownValue == 0, () => Race.playerController.Accelerator(true));
        Race.Launch();
        var car = Race.playerController;
        RunUntil(() => Race.playerFinished, () =>
        {
            // The first check keeps a shift that is still under way from being followed by another
            // while the revs are high.
            if (!car.shiftingGear && car.currentMotorRpm >= car.niceShiftMin)
                car.ShiftGear(true);
        });
        TestContext.Current.TestOutputHelper!.WriteLine($"{vehicleId}: {Race.playerTime} s");
        return Race.playerTime;
    }

    private static void StageOnline()
    {
        Open(TestDriveScene.Build());
        RunUntil(() => Race.initialized);
        // Keeps the vehicle across ResetValues, so that it can be put back together with the
        // online mode before Initialize runs again.
        var vehicle = Race.player;
        Race.ResetValues();
        Race.OnPlayerLaunched.RemoveAllListeners();
        (Race.player, Race.mode, CurrentStatus) = (vehicle, Modes.OnlineLocal, Status.Loaded);
        Race.Initialize();
        RunSeconds(12);
        // Online the race stops at Positioned and waits for word from outside, so the next line
        // gives that word in the server's place.
        Assert.Equal(Status.Positioned, CurrentStatus);
        CurrentStatus = Status.Countdown;
    }
}
