/*
 * Builds the race itself: camera, scenery, two lanes, the player, a computer rival and the
 * marshal, who handles the countdown and the end. Both racers are an OfflineRacerSetup from Racer,
 * whose events Player and Opponent wire differently. The player's events and the marshal's are
 * raised again as shared events, which is how the HUD scene hears of them, and LaunchPressed comes
 * back the same way. Loader brings up both scenes, either from a button or through the black
 * screen of BuildEntry. The two index constants must agree between lanes, racers and the winner
 * check.
 */
using Game;
using Game.Cameras;
using Game.Scenes;
using Game.Settings;
using Kandimor.Content.Scenery;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Managers;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Characters.Camera;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>A race against the computer. Its HUD is a scene of its own, <see cref="QuickRaceHud"/>.</summary>
internal static class QuickRaceScene
{
    public const int PlayerIndex = 0;

    private const int OpponentIndex = 1;
    private const float StagingDistance = 4.5f;

    /// <summary>How far to either side of the camera the trackside props must reach, as half the height of a flat view.</summary>
    private const float PropReach = 12;

    /// <summary>Looks down more steeply than usual, so that the near car hides less of the far one.</summary>
    private static readonly Vector2 Shear = new(0, -0.11f);

    public static IEnumerable<SceneObject> Build()
    {
        // The camera and the tree are made before the list because other pieces need them:
        // scenery, props and player take the camera, and the marshal takes the tree's countdown.
        var view = Camera(out var follow);
        var tree = RaceTrack.StartTree();
        return
        [
            view,
            RaceTrack.Scenery(follow.Camera),
            Trackside(follow.Camera),
            tree,
            Lane(PlayerIndex, -DragStrip.LaneOffset, GameLayers.Vehicle, GameLayers.Floor),
            Lane(OpponentIndex, DragStrip.LaneOffset, GameLayers.EnemyVehicle, GameLayers.EnemyFloor),
            Player(follow),
            Opponent(),
            Marshal(tree.Get<CountdownGraphic>()),
        ];
    }

    /// <summary>An empty scene that a rematch passes through, since the loader would keep the finished race.</summary>
    public static IEnumerable<SceneObject> BuildEntry()
    {
        var loader = Loader();
        // Nobody presses anything on this screen, so the binder, which holds true and is
        // initialised after the start, sets off the load. It calls LoadWhenFree, where a button
        // calls Load.
        var start = new BoolBinder { _value = true, _initializeOn = Callbacks.AfterStart };
        start._onValueChanged.Wire(loader, static wired => wired.LoadWhenFree());
        return [Ui.Screen("Curtain", Ui.Fill(Color.Black).Stretch()).With(loader, start)];
    }

    public static SceneObject LoadsQuickRace(this SceneObject button) =>
        button.With(Loader(), out var loader).OnClick(loader, static wired => wired.Load());

    /// <summary>The HUD comes first, so that it listens by the time the racers are placed.</summary>
    private static CompoundSceneLoader Loader() =>
        new() { _targetScenes = [SceneIndex.QuickRaceHud, SceneIndex.QuickRace], _fadeDuration = Variables.SceneFade };

    /// <summary>
    /// The assignment inside With also sets the out parameter, so the caller gets the very
    /// component that sits on this camera.
    /// </summary>
    private static SceneObject Camera(out RacerCameraFollow follow) => SideCamera.Build().WithSpeedLines()
        .Set<SceneCamera>(camera => camera.OrthographicSize = PropReach)
        .Set<CustomProjection>(projection => projection.shear = Shear)
        .With(follow = new RacerCameraFollow
        {
            update = ObjectFollow.Updates.EndOfFrame,
            offset = new Vector3(0.4f, 0.32f, 15.5f),
            _racingOffset = new Vector3(0.3f, 0.32f, 17.5f),
            _idleValues = new() { inertia = 0.2f, damping = 15 },
            _racingValues = new() { inertia = 0.07f, damping = 40 },
        });

    /// <summary>Props at odd intervals beyond the stands, which rush past and show the speed.</summary>
    private static SceneObject Trackside(SceneCamera camera)
    {
        SceneLayersManager1.Layer[] layers =
        [
            Scattered("scenery/dragway/track#tyre_stack", SceneryOrder.Trackside, new Vector3(24, 0, 6.4f), gap: 30),
            Scattered("scenery/freeway/roadside#palm_0", SceneryOrder.Wires - 1, new Vector3(112, 0, 12), gap: 22),
            Scattered("scenery/freeway/roadside#tree_1", SceneryOrder.Wires - 1, new Vector3(120, 0, 16), gap: 18),
        ];
        // The layers' objects must be children of this one, because their positions are worked out
        // relative to MinX.
        return new SceneObject("Trackside").At(RaceTrack.MinX, 0)
            .With(new SceneLayersManager1 { m_camera = camera, layers = layers })
            .WithChildren(layers.Select(layer => layer.layer));
    }

    /// <summary>
    /// The first position is given in track coordinates, but the parent stands at MinX, so that is
    /// subtracted: an x of 24 becomes 24 - (-30) = 54 under the parent, which is 24 on the track
    /// again. The random offset runs from a third of the gap to the whole of it, so 30 gives 10 to
    /// 30.
    /// </summary>
    private static SceneLayersManager1.Layer Scattered(string sprite, SceneryOrder order, Vector3 first, float gap) => new()
    {
        layer = Props.Upright(sprite, order).At(first - Vector3.UnitX * RaceTrack.MinX),
        randomOffset = true,
        randomOffsetMin = gap / 3,
        randomOffsetMax = gap,
    };

    /// <summary>
    /// The car is staged behind the take-off point by the same distance that is passed as the
    /// offset: -2.3 - 4.5 = -6.8, and 4.5 further on is -2.3 again. Changing one without the other
    /// would move the start. Each lane has layers of its own for vehicle and floor.
    /// </summary>
    private static SceneObject Lane(int index, float depth, int vehicleLayer, int floorLayer) =>
        new SceneObject("Lane").With(new TrackSettings
        {
            _index = index,
            _position = new Vector3(RaceTrack.TakeOffX - StagingDistance, 0, depth),
            _takeOffOffset = StagingDistance,
            _vehicleLayer = vehicleLayer,
            _floorLayer = floorLayer,
            _physicsMaterial = Settings.physicsMaterials.floor,
        });

    private static SceneObject Player(RacerCameraFollow camera)
    {
        var driver = AvatarInstancers.Display();
        driver._destroyListener = false;
        var racer = Racer(PlayerIndex, Variables.PlayerStats, Variables.PlayerProgress, driver);
        // The camera gets its target only here, because the vehicle doesn't exist when the scene
        // is built. RacerPlaced takes the vehicle along for the HUD's lever and rev counter.
        racer._onSetup
            .Wire(camera, static (follow, vehicle) => follow.SetTarget(vehicle))
            .Wire(Variables.RacerPlaced, static (placed, vehicle) => placed.Raise(vehicle));
        // From here the racer's own events become shared ones, so the HUD needs no reference into
        // this scene. The rival raises none of these, so they speak for the player alone.
        racer._onReady.Wire(Variables.RacerReady, Raise);
        racer._onRacing.Wire(Variables.RacerLaunched, Raise);
        racer._onFalseStart.Wire(Variables.RacerJumpedStart, Raise);
        racer._onFinished.Wire(Variables.RacerFinished, Raise);

        var cheer = new EventEmitter { Event = RaceSounds.Reward };
        racer._onWinner.Wire(cheer, static sound => sound.Play());
        // OwnVehicle fills in the instancer that Racer leaves unset. LaunchPressed closes the
        // circle: the HUD's button raises it, and the racer launches.
        return DriverSpawn.OwnVehicle(out racer._instancer).Named("Player").With(racer, driver, cheer)
            .Hears(Variables.LaunchPressed, racer, static r => r.Launch());
    }

    private static SceneObject Opponent()
    {
        var driver = AvatarInstancers.Profile();
        driver._selectedCharacter = 1;
        var cars =
            new RandomVehicleInstancer { _basePrefab = VehicleTemplates.Base, _vehicles = Opponents.All, _notPlayer = true };
        var (computer, stripper) = (new OfflineRacerController(), new DestroyPlayerOnly());
        var racer = Racer(OpponentIndex, Variables.OpponentStats, Variables.OpponentProgress, driver);
        racer._instancer = cars;
        // The rival's name is published at setup because the car is a random pick from
        // Opponents.All, so there is no owner to read before then.
        racer._onSetup
            .Wire(stripper, static (s, vehicle) => s.DestroyComponents(vehicle))
            .Wire(computer, static (c, vehicle) => c.Initialize(vehicle))
            .Wire(cars, static picked => Variables.OpponentName.Value = picked.vehicle!.Owner);
        // The computer takes the place of the launch button: it is given the countdown at staging,
        // and its own launch event calls the same Launch that the player's press reaches.
        racer._onStaging.Wire(computer, static (c, countdown) => c.OnStaging(countdown));
        computer._onLaunch.Wire(racer, static r => r.Launch());

        // The rival's win is the player's loss, hence the fail sound.
        var groan = new EventEmitter { Event = RaceSounds.Fail };
        racer._onWinner.Wire(groan, static sound => sound.Play());
        return new SceneObject("Opponent").With(racer, driver, cars, computer, stripper, groan);
    }

    /// <summary>
    /// The part both racers share. The instancer is still missing afterwards, and the caller must
    /// set it.
    /// </summary>
    private static OfflineRacerSetup Racer(
        int index, StatsVariable stats, SharedVariable<float> progress, CharacterInstancer driver)
    {
        var racer = new OfflineRacerSetup { _index = index, _stats = stats.Value, _progress = progress, _charInstancer = driver };
        racer._onSetup.Wire(racer, static (_, vehicle) => VehicleDisplay.Settle(vehicle));
        return racer;
    }

    private static SceneObject Marshal(CountdownGraphic tree)
    {
        var manager = new DragRacingManager { _trackLength = Variables.RaceLength, _winner = Variables.RaceWinner };
        // One countdown feeds two sets of lights: the tree in this scene directly, and those of
        // the HUD through the shared event.
        manager._onCountdown
            .Wire(tree, static (lights, seconds) => lights.StartCountdown(seconds))
            .Wire(Variables.RaceCountdown, static (countdown, seconds) => countdown.Raise(seconds));
        manager._onCountdownFinished.Wire(Variables.RaceGreen, Raise);
        // The winner arrives as a racer index. A run counts as timed only with an elapsed time
        // above 0 and no false start: 12.4 s without one and winner 1 gives hasTime true and won
        // false.
        manager._onFinished.Wire(Variables.RaceEnded, Raise).Wire(Variables.PlayerStats, static (stats, winner) =>
            Experience.ForRace(hasTime: stats.Value.ElapsedTime > 0 && !stats.Value.FalseStart, won: winner == PlayerIndex));
        return new SceneObject("Marshal").With(manager);
    }

    private static void Raise(SharedEvent news) => news.Raise();
}
