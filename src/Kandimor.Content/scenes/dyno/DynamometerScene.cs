using Game.Cameras;
using Kandimor.Content.Templates.Avatars;
using Managers;

namespace Kandimor.Content.Scenes;

/// <summary>The test cell in which the player's vehicle is measured on rollers.</summary>
internal static class DynamometerScene
{
    /// <summary>The tyres stand on a floor of their own, which has no grip.</summary>
    private const int WheelLayer = GameLayers.EnemyVehicle;
    private const float FloorReach = 20;

    public static IEnumerable<SceneObject> Build()
    {
        var room = Interior.Build(DynoRig.Sheet, out var view, mirrors: false, without: DynoRig.LooseSprites);
        var rig = DynoRig.Build(view, out var setup);
        var manager = new DynamometerManager
        {
            _charInstancer = AvatarInstancers.Display(),
            wheelLayer = WheelLayer,
            dynamometerManager = setup,
        };
        manager._onVehicleBuilt.Wire(view, static (stand, vehicle) =>
        {
            VehicleDisplay.Settle(vehicle);
            stand.Show(vehicle);
        });
        return
        [
            room,
            rig,
            SlipperyFloor(),
            Shaker(view, setup),
            DriverSpawn.OwnVehicle(out manager._instancer).Named("Dynamometer").At(0, 2).With(manager, manager._charInstancer),
            DynoScreen.Build(),
        ];
    }

    private static SceneObject SlipperyFloor() => new SceneObject("Rollers' floor").OnLayer(GameLayers.EnemyFloor)
        .With(new LineCollider { Points = [new(-FloorReach, 0), new(FloorReach, 0)], Surface = new Surface { Friction = 0 } });

    /// <summary>A point of view that takes the stand's framing on every frame, and trembles with the rig.</summary>
    private static SceneObject Shaker(StandView view, DynamometerSetup setup)
    {
        var (eye, noise) = (new VirtualCamera(), new CameraRigNoiseController { _amplitudeGain = 0.06f, _damp = 0.05f });
        view._camera.Object.Add(new CameraDirector());
        view._onZoom.AddListener(_ =>
            (eye.Object.Position, eye.Lens) = (view._camera.Object.Position, Lens.Orthographic(view._camera.OrthographicSize)));
        setup._noiseIntensity.Wire(noise, static (shake, intensity) => shake.Intensity = DynoRig.Felt(intensity));
        return new SceneObject("Shaker").With(eye, noise);
    }
}
