/*
 * Checks traffic, police, racers, points, warnings and the camera by spawning them and stepping
 * the clock. Each test has its own PointsManager, spawned in the constructor and tied to the
 * shared SkillEarned and StreakCancelled events, so skills raised by a test or earned by its car
 * add up in that manager. Player starts the car and publishes it in Variables.PlayerCar, after
 * which tests work its Cockpit directly. Several cases sit near the ends of a road that loops,
 * where distances must be taken the short way round.
 */
using Kandimor.Content;
using Kandimor.Content.Templates.Modular;
using Vorlanix.Kandimor.Vehicles.Skills;
using Vorlanix.UI;
using Vorlanix.Vehicles;
using Vorlanix.Vehicles.Input;

namespace Kandimor.Tests;

public class TrafficTests : ModularTest
{
    private readonly PointsManager _points =
        new() { _skillEvent = Variables.SkillEarned, _cancelEvent = Variables.StreakCancelled };

    public TrafficTests() => Spawn(_points);

    [Fact]
    public void TrafficKeepsToItsSlotsAndIsSolidOnlyNearThePlayerAlwaysAsTheSameModel()
    {
        var player = new SceneObject().At(0, 100).Spawn();
        Spawn(new TrafficManager
        {
            _dummyPrefab = TrafficCars.Dummy,
            _player = player,
            _trackLength = 1000,
            _laneBorders = TrafficRoad.Lanes.Borders,
            _lanes = 3,
            _amount = 5,
        });
        RunFrames(2);
        var dummies = SceneDirector.FindAll<DummyMover>();
        Assert.Equal(5, dummies.Count);
        // Five cars on a road of 1000 get slots of 200, counted from -500. Car 2, for example, has
        // to lie between -50 and 51.
        Assert.All(dummies, (dummy, i) => Assert.InRange(dummy.Object.Position.X + 500 - 200 * i, 50, 151));

        // The limits for becoming solid and for turning back differ: a car turns solid with the
        // player 28 behind it, is the same object at 31, and is gone at 36. The gap between them
        // stops a car from flickering at one distance.
        var first = Approach(dummies[2].Object.Position.X - 28)!;
        Assert.Equal(60, first.Get<Body>().ForwardKmh, 2f);
        Assert.Same(first, Approach(first.Object.Position.X - 31));
        Assert.Null(Approach(first.Object.Position.X - 36));
        // Coming close again makes a new solid car, which has to use the prefab of the first.
        Assert.Same(first.OriginalPrefab, Approach(player.Position.X + 30)!.OriginalPrefab);
        // A handover between dummy and solid car must neither add a road user nor lose one, so the
        // count still equals the amount asked for.
        Assert.Equal(5, Variables.RoadUsers.Count);

        // Several steps to a frame, in which a vehicle must still hand over only once.
        BasicVehicleAI? Approach(float x)
        {
            player.At(x, 0);
            RunFrames(2, frameTime: 3 * Clock.Step);
            return SceneDirector.Find<BasicVehicleAI>();
        }
    }

    [Fact]
    public void ASideSwipePushesBackBanksTheStreakAndSetsThePoliceOff()
    {
        var (player, police) = (Player(speed: 80), Start(ModularCars.Police.Clone(), lane: 0, speed: 80));
        RunSeconds(0.2f);
        // There must be points in the running streak before the touch, or there would be nothing
        // to bank.
        Variables.SkillEarned.Raise(new Skill("", 300));
        player.Get<Cockpit>().Steering = 1;
        RunUntil(() => _points._totalPoints.Value > 0, limit: 2);

        player.Get<Cockpit>().Steering = 0;
        RunSeconds(0.2f);
        // The player is back in lane 1, and the 300 points have moved from the running streak to
        // the total.
        Assert.Equal((1, 300, 0), (player.Get<LaneJump>().Lane, _points._totalPoints.Value, _points._points.Value));
        Assert.InRange(player.Position.Z, -1, 0.1f);
        Assert.True(police.Get<AdvancedVehicleAI>().IsChasing);
        Assert.NotNull(police.FindBelow<GiroFlex>());

        player.Get<Cockpit>().Throttle = 0.7f;
        // At part throttle the police car has time to catch up, so it must end both fast and
        // within 40 of the player.
        RunSeconds(12);
        Assert.True(police.Get<Cockpit>().Speed > 130);
        Assert.Equal(player.Position.X, police.Position.X, 40f);
    }

    [Fact]
    public void ALaneWhoseLayerComesLaterIsFoundThenAndEveryRoadKnowsItsOwnLayers()
    {
        const int Spare = 30;
        var (road, other) = (new LaneJump { _prefix = GameLayers.LanePrefix }, new LaneJump { _prefix = "Ramp" });
        // No layer carries the Ramp prefix yet, so that lookup gives -1. The same object must find
        // the layer once it is defined, which means that a miss may not be remembered.
        Assert.Equal((GameLayers.FirstLane + 1, -1), (road.GetLayerIndex(1), other.GetLayerIndex(1)));

        Layers.Define(Spare, "Ramp01");
        try
        {
            Assert.Equal((GameLayers.FirstLane + 1, Spare), (new LaneJump { _prefix = GameLayers.LanePrefix }.GetLayerIndex(1), other.GetLayerIndex(1)));
        }
        finally
        {
            // The layer table is static, so it is put back even when an assertion throws; later
            // tests would otherwise meet the extra layer.
            Layers.Define(Spare, "");
        }
    }

    [Fact]
    public void RammingThePoliceSetsThemOffToo()
    {
        // The police car starts 10 ahead at half the player's speed, so the player runs into it
        // well within the limit.
        var police = Start(ModularCars.Police.Clone(), x: -990, speed: 60);
        Player(speed: 120);
        RunUntil(() => police.Get<AdvancedVehicleAI>().IsChasing, limit: 2);
    }

    [Fact]
    public void ARacerPullsAwayFromRestCruisesGoesRoundAnObstacleAndRacesWhenChallenged()
    {
        var racer = Start(ModularCars.Supercar.Clone(), lane: 0);
        Start(ModularCars.PlayersCar().OnTheRoad(Color.White), x: -700, lane: 0);
        var cockpit = racer.Get<Cockpit>();
        // The parked car stands at -700 in the racer's own lane. Being past -690 at speed
        // therefore means that the racer went round it, which the lane check confirms.
        RunUntil(() => cockpit.Speed > 90 && racer.Position.X > -690, limit: 50);
        Assert.Equal(1, racer.Get<LaneJump>().Lane);

        // The player's car appears 10 ahead of the racer and two lanes from the blocked one. Its
        // presence alone has to lift the racer from cruising to more than 170.
        Player(speed: 0, x: racer.Position.X + 10, lane: 2);
        RunUntil(() => cockpit.Speed > 170);
    }

    /// <summary>
    /// A speed of 99 earns nothing, 150 earns 100 and 210 earns 200. Following another car at 150
    /// adds three awards of 150 within the 5.3 seconds, so the last case expects 550.
    /// </summary>
    [Theory]
    [InlineData(99, false, 0)]
    [InlineData(150, false, 100)]
    [InlineData(210, false, 200)]
    [InlineData(150, true, 100 + 3 * 150)]
    public void SpeedAndDraftingEarnPoints(float speed, bool behindAnother, int points)
    {
        List<SceneObject> cars = [Player(speed)];
        // The other car starts 6.5 ahead of the player, which begins at -1000, and holds the same
        // speed so that the gap stays.
        if (behindAnother)
            cars.Add(Start(ModularCars.PlayersCar().OnTheRoad(Color.White), x: -993.5f, speed: speed));
        var end = Clock.Now + 5.3f;
        RunUntil(() =>
        {
            // The condition doubles as a hook that runs between frames: it brings each car back to
            // the target speed, so that none drifts out of its case while the time runs.
            cars.ForEach(new VehiclePreWarm { _targetSpeed = speed }.PreWarm);
            return Clock.Now > end;
        });
        Assert.Equal(points, _points._points.Value);
    }

    [Fact]
    public void AStreakDoublesAfterTenSecondsAndIsBankedTenAfterItsLastSkill()
    {
        RunFrames();
        Variables.SkillEarned.Raise(new Skill("", 200));
        RunSeconds(9);
        Variables.SkillEarned.Raise(new Skill("", 100));
        RunSeconds(9.9f);
        // Here the streak is 18.9 seconds old, so it has doubled, but its last skill is 9.9
        // seconds old, so nothing is banked yet.
        Assert.Equal((2, 0), (_points._multiplier.Value, _points._totalPoints.Value));
        RunSeconds(0.2f);
        // Now the last skill is 10.1 seconds old. The sum of 200 and 100 is banked times 2, giving
        // 600, and the multiplier falls back to 0.
        Assert.Equal((0, 600), (_points._multiplier.Value, _points._totalPoints.Value));
    }

    /// <summary>
    /// With the target 5 behind, the chaser is where it wants to be and the pedal rests at 0, but
    /// closing in at 1 already calls for braking. On a road of 1000, an offset of -980 is really 20
    /// ahead and gives full throttle, while 980 is 20 behind and gives full braking.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1)]
    [InlineData(-5, 0, 0)]
    [InlineData(-5, 1, -0.36f)]
    [InlineData(-980, 0, 1)]
    [InlineData(980, 0, -1)]
    public void AChaserAimsJustAheadOfItsTargetTheShortWayRound(float offset, float closingSpeed, float pedal) =>
        Assert.Equal(pedal, new AdvancedVehicleAI.ChaseSettings().Pedal(offset, closingSpeed, trackLength: 1000), 0.001f);

    /// <summary>
    /// The player stands at 490. An obstacle 25 ahead gives 1 - 25 / 100 = 0.75, and so does one at
    /// -975, which is 25 ahead across the seam. A depth of 3 lies outside the borders and one 400
    /// behind is no danger, so both give 0, yet the map still shows them.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0.75f, 25)]
    [InlineData(-975, 0, 0.75f, 25)]
    [InlineData(25, 3, 0, 25)]
    [InlineData(-400, 0, 0, -400)]
    public void WarningsAndTheMinimapSeeAcrossTheSeam(float ahead, float depth, float level, float onMap)
    {
        var (player, other) = (new SceneObject().At(490, 0).Spawn(), new SceneObject().At(490 + ahead, 0, depth).Spawn());
        // The same object is listed twice, and the map must still draw a single marker for it.
        var users = new SharedList<SceneObject> { other, other };
        var warning = player.Add(new LaneObstacleWarning
        {
            _obstacles = users,
            _borders = new Vector2(-1, 1),
            _maxDistance = 100,
            _trackLength = 1000,
        });
        // The start value is one that no case expects, so a level of 0 passes when the listener
        // was really called with it.
        var heard = -1f;
        warning._onWarning.AddListener(value => heard = value);
        var map = Spawn(new Minimap { _gameObjects = users, _ratio = Vector2.One, _trackLength = 1000 });
        // The map runs two frames without a player first, and has to start working when it is
        // given one later.
        RunFrames(2);
        map._player.Value = player;
        RunFrames();

        Assert.Equal(level, heard, 0.001f);
        Assert.Equal(new Vector2(onMap, depth), Assert.Single(map.Object.Children).Rect.Position);
    }

    [Fact]
    public void NeitherTheCameraNorAnyTileJumpsAtTheSeam()
    {
        Assert.All(Content.Scenes.TrafficScene.World(showsWorkings: false), root => root.Spawn());
        RunSeconds(0.5f);
        var (player, camera) = (Variables.PlayerCar.Value!, SceneCamera.Main!);
        player.Position += Vector3.UnitX * (1150 - player.Position.X);
        // Other road users are removed so that none can slow or push the player on the last
        // stretch. The list is copied first because destroying them may change it.
        Variables.RoadUsers.Where(other => other != player).ToList().ForEach(other => other.Destroy());
        RunUntil(() => player.Position.X > 1209.5f);

        var before = View();
        // The position turns negative when the player is moved back to the start of the loop. The
        // short limit keeps the two views only moments apart.
        RunUntil(() => player.Position.X < 0, limit: 0.1f);
        // Each value may differ by 1. The field of view and the camera distance are multiplied by
        // ten in View, so for them that means 0.1.
        Assert.All(before.Zip(View()), pair => Assert.Equal(pair.First, pair.Second, 1f));
        // Wheels and other bodies below the car have to make the jump with it, not stay behind at
        // the far end.
        Assert.All(player.FindAllBelow<Body>(), body => Assert.Equal(player.Position.X, body.Position.X, 2f));

        float[] View() =>
        [
            10 * camera.FieldOfView,
            10 * (camera.Object.Position.X - player.Position.X),
            .. SceneDirector.FindAll<Game.Scenes.EnvironmentTile>()
                .Select(tiles => tiles.Object.Children.Min(tile => MathF.Abs(tile.Position.X - player.Position.X))),
        ];
    }

    [Fact]
    public void APassIsHeardOnceAndHigherTheFasterItIs()
    {
        var player = Player(speed: 144);
        var passed = ModularCars.PlayersCar().OnTheRoad(Color.White).With(new WhooshSource { Clips = [new(new float[9])] });
        Start(passed, x: -980, lane: 2);
        var source = player.Get<WhooshAudio2D>().Source;
        RunSeconds(0.4f);
        Assert.Equal(1, source.Pitch, 0.02f);

        // A further whoosh would set the pitch again, so a value of 2 that lasts a second shows
        // that the pass was heard once.
        source.Pitch = 2;
        RunSeconds(1);
        Assert.Equal(2, source.Pitch);
    }

    /// <summary>Its cockpit is the test's to work.</summary>
    private static SceneObject Player(float speed, float x = -1000, int lane = 1)
    {
        var car = Variables.PlayerCar.Value = Start(ModularCars.Player.Clone(), x, lane, speed);
        car.Get<PlayerInputs>().Enabled = false;
        car.Get<TCU>().Drive();
        return car;
    }
}
