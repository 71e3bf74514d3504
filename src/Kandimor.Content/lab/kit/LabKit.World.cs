using Game.Vehicles;
using Kandimor.Content.Catalogue;

namespace Kandimor.Content.Lab;

// Cameras, and a car for them to follow.
internal static partial class LabKit
{
    /// <summary>A camera to which a world unit is 100 units of the interface, and which shows debug drawings.</summary>
    public static SceneObject FlatCamera() => new SceneObject("Camera").At(0, 0, -10)
        .With(new SceneCamera { IsOrthographic = true, Background = Theme.Ink }, out var camera)
        .With(new DebugOverlay())
        .Running(_ => camera.OrthographicSize = Math.Max(Theme.ReferenceSize.Y, Theme.ReferenceSize.X / camera.Aspect) / 200);

    /// <summary>A camera that films the objects into a texture, and the picture that shows it.</summary>
    public static SceneObject Film(Vector2 size, out SceneObject picture, params IEnumerable<SceneObject> objects)
    {
        const int Oversampling = 2;
        var film = new RenderTexture((int)size.X * Oversampling, (int)size.Y * Oversampling);
        picture = Ui.Area("Film").Sized(size.X, size.Y).With(new RawPicture { Texture = film });
        var camera = new SceneCamera { Target = film, FieldOfView = 30, Background = Color.Clear };
        return new SceneObject("Studio").WithChildren([new SceneObject("Camera").At(0, 0, -5).With(camera), .. objects]);
    }

    /// <summary>Sets a running coupe down when the page starts, to be driven by the keyboard.</summary>
    public static SceneObject DrivenCar(Vector3 floor, Action<SceneObject> started) =>
        new SceneObject("Car spawn").With(new Starter { _start = () => started(RunningCoupe(floor)) });

    private static SceneObject RunningCoupe(Vector3 floor)
    {
        var car = StockVehicles.Spawn("coupe", floor);
        car.Get<CarBehavior>().Ignition();
        car.Get<VehicleInputs>().Enabled = true;
        return car;
    }
}
