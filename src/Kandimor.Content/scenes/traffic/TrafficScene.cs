using Game.Cameras;
using Kandimor.Content.Scenery;
using Kandimor.Content.Templates.Modular;
using Vorlanix.Kandimor.Vehicles.Skills;
using Vorlanix.Vehicles;
using Vorlanix.Vehicles.Instancer;

namespace Kandimor.Content.Scenes;

/// <summary>An endless highway full of traffic, racers and police, driven for points in the modular car.</summary>
internal static class TrafficScene
{
    private const int Vehicles = 48;

    /// <summary>A seed that leaves the player's lane free for a run-up.</summary>
    private const int Layout = 83;

    private const float RollingStart = 60;

    /// <summary>A lag so long that the camera keeps its height and depth, and the car is seen to cross the road.</summary>
    private const float Never = 1e7f;

    /// <summary>On the border between two of the traffic's slots, where none of it is placed.</summary>
    private const float StartX = -1000;

    private static readonly (Template Car, float X, int Lane)[] Company =
    [
        (ModularCars.HotHatch, -850, 2), (ModularCars.Police, -700, 0), (ModularCars.Supercar, -400, 1),
        (ModularCars.Police, 200, 2), (ModularCars.Supercar, 600, 0),
    ];

    public static IEnumerable<SceneObject> Build() =>
        [.. World(showsWorkings: false), TrafficHud.Build(), Tutorials.TrafficKeys()];

    /// <param name="showsWorkings">Draws the lanes, the probes and the ends of the loop.</param>
    public static IEnumerable<SceneObject> World(bool showsWorkings)
    {
        var (preWarm, traffic) = (new VehiclePreWarm { _targetSpeed = RollingStart }, Traffic());
        var rig = ChaseRig().Out(out SetCameraRigTarget aim);
        var player = Starter(ModularCars.Player, StartX, lane: 1, preWarm).Out(out DefaultVehicleInstancerOther start);
        start._onInstantiate.Wire(Variables.PlayerCar, static (variable, car) => variable.Value = car)
            .Wire(aim, static (camera, car) => camera.SetTarget(car))
            .Wire(traffic, static manager => manager.Active = true);
        return
        [
            Camera(rig.Get<CameraRigNoiseController>()).With(new DebugOverlay { Enabled = showsWorkings }),
            rig,
            TrafficScenery.Build(),
            TrafficRoad.Floor(),
            new SceneObject("Loop").With(new TeleportManager { _length = Variables.TrackLength }),
            new SceneObject("Starters").With(preWarm)
                .WithChildren([player, .. Company.Select(other => Starter(other.Car, other.X, other.Lane, preWarm))]),
            traffic,
            new SceneObject("Warnings").WithChildren(Enumerable.Range(0, TrafficRoad.Lanes.Count).Select(Warning)),
            new SceneObject("Points").With(Points()),
        ];
    }

    private static SceneObject Starter(Template car, float x, int lane, VehiclePreWarm preWarm)
    {
        var instancer = new DefaultVehicleInstancerOther { _prefab = car, _autoInstantiate = true };
        instancer._onInstantiate.Wire(preWarm, static (warm, vehicle) => warm.PreWarm(vehicle));
        return new SceneObject("Starter").At(x, 0.1f, TrafficRoad.Lanes.CenterOf(lane)).With(instancer);
    }

    /// <summary>Inactive until there is a player for its vehicles to watch.</summary>
    private static SceneObject Traffic() => new SceneObject("Traffic manager").Inactive().With(new TrafficManager
    {
        _prefab = TrafficCars.Models[0],
        _dummyPrefab = TrafficCars.Dummy,
        _player = Variables.PlayerCar,
        _trackLength = Variables.TrackLength,
        _laneBorders = TrafficRoad.Lanes.Borders,
        _lanes = TrafficRoad.Lanes.Count,
        _amount = Vehicles,
        _seed = Layout,
    });

    private static PointsManager Points() => new()
    {
        _points = Variables.StreakPoints,
        _multiplier = Variables.StreakMultiplier,
        _totalPoints = Variables.BankedPoints,
        _skillEvent = Variables.SkillEarned,
        _cancelEvent = Variables.StreakCancelled,
    };

    private static SceneObject Camera(CameraRigNoiseController shake)
    {
        var camera = new SceneObject("Camera").At(StartX, 0).With(new SceneCamera { Near = 1, Far = TrafficScenery.Depth })
            .With(new CameraDirector(), new MyFlareLayer()).WithSpeedLines();
        camera.Get<SpeedEffector>()._onSpeedChanged.Wire(shake, static (noise, ratio) => noise.Intensity = ratio);
        return camera;
    }

    /// <summary>
    /// Higher and further back than the freeway's, to tell the lanes apart; it keeps the car at the left and widens with speed.
    /// </summary>
    private static SceneObject ChaseRig() => new SceneObject("Chase camera").With(
        new VirtualCamera
        {
            Lens = Lens.Perspective(SideCamera.FieldOfView),
            FollowOffset = new Vector3(2.6f, 3.3f, -19.5f),
            FollowLag = new Vector3(0, Never, Never),
            TurnsToTarget = false,
        },
        new SetCameraRigTarget(),
        new TeleportableCameraRig(),
        new CameraRigCustomProjection { shear = new Vector2(0, -0.125f) },
        new CameraRigNoiseController { _amplitudeGain = 0.12f },
        new SpeedBasedAimOffset { minSpeed = 60, maxSpeed = 260, minFieldofView = 29, maxFieldofView = 36, _lerp = 1 });

    /// <summary>It stands in its lane at the edge of the view, and so warns of what is about to come into it.</summary>
    private static SceneObject Warning(int lane)
    {
        var warning = new LaneObstacleWarning
        {
            _player = Variables.PlayerCar,
            _obstacles = Variables.RoadUsers,
            _trackLength = Variables.TrackLength,
            _borders = new Vector2(-0.5f, 0.5f) * TrafficRoad.Lanes.Width,
            _maxDistance = 70,
        };
        var sign = Light("hud/warning#sign", opacity: 1).At(-0.2f, 0);
        var pool = Light("effects/lights#glow", opacity: 0.8f).Rotated(90, 0, 0).Scaled(14, 2.6f);
        return new SceneObject("Warning").At(0, TrafficRoad.Height, TrafficRoad.Lanes.CenterOf(lane))
            .With(warning, new WarningPosController()).WithChildren(pool, sign);

        SceneObject Light(string sprite, float opacity)
        {
            var tint = new SpriteGradientSample
            {
                _gradient = new Gradient(
                    (0, Theme.Amber.WithAlpha(0)),
                    (0.2f, Theme.Amber.WithAlpha(0.7f * opacity)),
                    (0.7f, Theme.Red.WithAlpha(opacity))),
            };
            warning._onWarning.Wire(tint, static (sample, level) => sample.SetColor(level));
            return Props.Upright(sprite, SceneryOrder.Glow, Color.Clear).With(tint);
        }
    }
}
