/*
 * Tests the offline quick race, from the verdict on bare times to whole races against a computer
 * opponent. Stage opens the scene with a chosen opponent and runs to a moment measured from the
 * green. The test then launches through the player's racer or by key presses, and RunToResult
 * steps on until the race is decided. Results are read from the shared stats and winner variables,
 * where index 0 is the player and 1 the opponent.
 */
using Game.UI;
using Game.Vehicles;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Tests;

public sealed class QuickRaceTests : RaceTest
{
    /// <summary>The most game time that one frame counts, however long it took.</summary>
    private const float LongestFrame = 1f / 3;

    private static StatsInfo Mine => Variables.PlayerStats.Value;

    private static StatsInfo Theirs => Variables.OpponentStats.Value;

    /// <summary>
    /// Found by its stats on every call, because each opened race has its own racers. Single throws
    /// unless exactly one matches.
    /// </summary>
    private static OfflineRacerSetup Player => SceneDirector.FindAll<OfflineRacerSetup>().Single(racer => racer.Stats == Mine);

    /// <summary>
    /// Times count to the hundredth, so 12.341 and 12.349 are equal and give no winner. A 0 is no
    /// time and loses to 19. When two of three share the lowest time, the first of them wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12.341f, 12.349f }, null)]
    [InlineData(new[] { 0f, 0f }, null)]
    [InlineData(new[] { 0f, 19f }, 1)]
    [InlineData(new[] { 13f, 12f, 12f }, 1)]
    public void TheLowestTimeWinsUnlessAllAreEqual(float[] times, int? winner) =>
        Assert.Equal(winner, DragRacingManager.Judge([.. times.Select(time => new StatsInfo { ElapsedTime = time })]));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStarterCarBeatsTheWeakestAndNotTheStrongest(bool isWeakest)
    {
        // A negative value means after the green, so the launch below comes 0.3 seconds late and
        // is no false start.
        var lane = Stage(Opponents.All[isWeakest ? 0 : ^1], secondsBeforeGreen: -0.3f);
        var car = SceneDirector.FindAll<CarBehavior>().Single(one => one.Object.Layer == lane.VehicleLayer);
        // With the inputs left on, they could overwrite the throttle that is set by hand below.
        car.Get<VehicleInputs>().Enabled = false;
        Player.Launch();
        car.TpsRatio = 1;
        RunToResult();

        TestContext.Current.TestOutputHelper!.WriteLine($"{Mine.ElapsedTime} s against {Theirs.ElapsedTime} s");
        Assert.Equal(isWeakest ? 0 : 1, Variables.RaceWinner.Value);
        Assert.InRange(Mine.ElapsedTime, 12, 20);
        Assert.InRange(Theirs.ReactionTime, 0, 1.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFalseStartOrNoStartGetsNoTimeAndLoses(bool launches)
    {
        // Launching 0.2 seconds before the green is a false start. Without a launch the race still
        // reaches a result, with no time and no false start.
        Stage(Opponents.All[0], secondsBeforeGreen: 0.2f);
        if (launches)
            Player.Launch();
        RunToResult();

        Assert.Equal((0, launches, 1), (Mine.ElapsedTime, Mine.FalseStart, Variables.RaceWinner.Value));
    }

    [Fact]
    public void TheShiftButtonStaysUntilTheTopGearIsIn()
    {
        Open(QuickRaceHud.Build());
        var lane = Stage(Opponents.All[0], secondsBeforeGreen: -0.3f);
        var car = SceneDirector.FindAll<CarBehavior>().Single(one => one.Object.Layer == lane.VehicleLayer);
        Player.Launch();
        RunSeconds(0.5f);
        var lever = Live<RacerGearLever>();

        var shownBelowTop = new List<bool>();
        // The limit of ten ends the loop if the gear does not rise.
        while (car.Gear < car.TopGear && shownBelowTop.Count < 10)
        {
            shownBelowTop.Add(lever._shiftButton.Active);
            lever.GearUp();
            RunSeconds(1);
        }

        // The car starts in first, so a top gear of 5 would take four presses. A press that moved
        // no gear, or two, would change the count.
        Assert.Equal(Enumerable.Repeat(true, car.TopGear - 1), shownBelowTop);
        Assert.False(lever._shiftButton.Active);
    }

    [Fact]
    public void RacersSetDownAtTheirLineStillGetACountdown()
    {
        Open(QuickRaceScene.Build());
        // Done before the first frame runs, so the racers have no distance to roll before they are
        // in place.
        SceneDirector.FindAll<TrackSettings>().ForEach(lane => lane._takeOffOffset = 0);
        var countdowns = 0;
        Live<DragRacingManager>()._onCountdown.AddListener(_ => countdowns++);
        RunSeconds(1);
        Assert.Equal(1, countdowns);
    }

    /// <summary>The green is what the player sees: the last lamp and the call to launch, which the countdown's end raises.</summary>
    [Theory]
    [InlineData(0, FrameTime, 0)]
    [InlineData(3, FrameTime, 0)]
    [InlineData(8, FrameTime, 0)]
    [InlineData(3, 0.5f, 0)]
    [InlineData(3, FrameTime, 4)]
    public void EnterAfterTheGreenIsNeverAFalseStart(float secondsLate, float frameTime, float secondsPaused)
    {
        Open(QuickRaceHud.Build());
        Open(QuickRaceScene.Build());
        var race = Live<DragRacingManager>();
        // NaN stands for an event that has not come yet, as the clock itself could read any
        // number.
        var (countdown, green) = (float.NaN, float.NaN);
        race._onCountdown.AddListener(_ => countdown = Clock.Now);
        race._onCountdownFinished.AddListener(() => green = Clock.Now);
        RunUntil(() => !float.IsNaN(countdown));
        // The countdown has begun here, so the pause falls inside it and must not shift the green
        // against the player.
        Pause(secondsPaused);
        RunUntil(() => !float.IsNaN(green), () => RunFrames(1, frameTime));
        // Stops at the frame nearest the wanted delay, at most half a frame early.
        RunUntil(() => Clock.Now - green >= secondsLate - frameTime / 2, () => RunFrames(1, frameTime));

        Press(Key.Enter, frameTime);
        RunToResult();

        Assert.False(Mine.FalseStart);
        // With a delay of 3 and frames of 0.5 the range runs from 2.74 to 3.33. The lower end
        // allows for stopping half a frame early, the upper for the longest frame that the game
        // counts.
        Assert.InRange(Mine.ReactionTime, secondsLate - 0.01f - frameTime / 2, secondsLate + LongestFrame);
    }

    /// <summary>Enter that says "Race again" on the results, held down into the next race, launches only once pressed anew.</summary>
    [Fact]
    public void EnterBegunOnTheTicketNeverLaunchesTheNextRace()
    {
        SceneDirector.Register(new SceneDefinition(SceneIndex.QuickRaceEntry, "QuickRaceEntry", QuickRaceScene.BuildEntry));
        SceneDirector.Register(new SceneDefinition(SceneIndex.QuickRaceHud, "QuickRaceHud", QuickRaceHud.Build));
        SceneDirector.Register(new SceneDefinition(SceneIndex.QuickRace, "QuickRace", QuickRaceScene.Build));
        SceneDirector.Load(SceneIndex.QuickRaceEntry);
        RunUntil(() => Live<DragRacingManager>() is not null);
        // Nobody launches in this first race. It is run to its end to bring up the ticket with the
        // button.
        RunToResult();
        RunUntil(() => Focus.Current?.Object.Name == "race_again");

        InputQueue.Post(InputEvent.KeyDown(Key.Enter));
        // The racers of the finished race are ready, so one that is not ready belongs to the new
        // race. Waiting for it keeps the listeners below off the old objects.
        RunUntil(() => SceneDirector.Find<VehicleSetup>() is { IsReady: false });
        var (green, launches) = (float.NaN, 0);
        RunUntil(() => Live<DragRacingManager>() is not null);
        Live<DragRacingManager>()._onCountdownFinished.AddListener(() => green = Clock.Now);
        Player._onRacing.AddListener(() => launches++);
        RunUntil(() => !float.IsNaN(green));
        RunSeconds(1);
        InputQueue.Post(InputEvent.KeyUp(Key.Enter));
        RunSeconds(1);
        Assert.Equal(0, launches);

        Press(Key.Enter);
        RunToResult();
        Assert.False(Mine.FalseStart);
        // The key was held for a second past the green and released for another, so the new press
        // comes about 2 seconds late.
        Assert.InRange(Mine.ReactionTime, 2, 2.1f);
    }

    /// <summary>The race holds the brakes from the roll to the launch, whatever S and Space do, while W revs against them.</summary>
    [Fact]
    public void TheBrakesAreTheRacesUntilTheLaunchAndTheThrottleThePlayers()
    {
        Open(QuickRaceHud.Build());
        var lane = Stage(Opponents.All[0], secondsBeforeGreen: 1);
        var car = SceneDirector.FindAll<CarBehavior>().Single(one => one.Object.Layer == lane.VehicleLayer);
        var seen = new List<(float Brake, float Handbrake, bool IsRevving)>();
        // Takes one sample of the foot brake, the handbrake and the throttle, to compare all four
        // moments at once at the end.
        void Look() => seen.Add((car.BrakeRatio, car.SecondaryBrakeRatio, car.TpsRatio > 0.9f));

        InputQueue.Post(InputEvent.KeyDown(Key.W));
        RunFrames(10);
        Look();
        Press(Key.S);
        Press(Key.Space);
        Look();
        // The stage was set one second before the green, so this wait passes it and the launch is
        // a fair one.
        RunSeconds(1);
        Player.Launch();
        RunFrames(2);
        Look();
        InputQueue.Post(InputEvent.KeyDown(Key.S));
        RunFrames(2);
        Look();

        // S and Space change nothing before the launch, which then frees both brakes. Afterwards S
        // works the foot brake alone, and W, held throughout, keeps the throttle open in all four
        // samples.
        Assert.Equal([(1, 1, true), (1, 1, true), (0, 0, true), (1, 0, true)], seen);
    }

    /// <summary>Runs up to a moment of the countdown, and returns the player's lane.</summary>
    private static TrackSettings Stage(VehicleInstanceConfig opponent, float secondsBeforeGreen)
    {
        Open(QuickRaceScene.Build());
        // Set before the first frame, so that the random choice has a single vehicle to pick from.
        SceneDirector.FindAll<RandomVehicleInstancer>().Single(cars => cars._notPlayer)._vehicles = [opponent];
        RunUntil(() => SceneDirector.FindAll<VehicleSetup>().TrueForAll(racer => racer.IsReady));
        // The green comes three seconds after all racers are ready: 0.2 before it means running
        // 2.8 seconds, and -0.3 means 3.3.
        RunSeconds(3 - secondsBeforeGreen);
        return SceneDirector.FindAll<TrackSettings>().Single(lane => lane.Index == 0);
    }

    /// <summary>Stops the game clock for a while, as a card that pauses the game does.</summary>
    private static void Pause(float seconds)
    {
        Clock.Scale = 0;
        RunSeconds(seconds);
        Clock.Scale = 1;
    }

    /// <summary>
    /// Down and up fall in separate frames, so the game sees the key held for one frame.
    /// </summary>
    private static void Press(Key key, float frameTime = FrameTime)
    {
        InputQueue.Post(InputEvent.KeyDown(key));
        RunFrames(1, frameTime);
        InputQueue.Post(InputEvent.KeyUp(key));
        RunFrames(1, frameTime);
    }

    /// <summary>
    /// Must be called before the race is decided, since the listener hears just what comes after it
    /// was added.
    /// </summary>
    private static void RunToResult()
    {
        var isDecided = false;
        Live<DragRacingManager>()._onFinished.AddListener(_ => isDecided = true);
        RunUntil(() => isDecided);
    }
}
