using Game.Vehicles;
using Inventory;
using Vehicles;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The steps of photographing a vehicle, shared by the two ways of asking for a preview.</summary>
public static class PreviewStudio
{
    /// <summary>Where the asset library keeps the base vehicle that previews are built on.</summary>
    public const string BasePath = "vehicle_bases/preview";

    private const float CameraDistance = 10;
    private const float LiveryPatienceSeconds = 5;

    /// <summary>Builds a bare vehicle without physics or shadow where the stand is.</summary>
    internal static SceneObject BuildVehicle(SceneObject stand, string vehicleId)
    {
        var instancer = stand.FindOrAdd<RawVehicleInstancer>();
        instancer._basePrefab = AssetLibrary.Load<Template>(BasePath)!;
        instancer.VehicleId = vehicleId;

        SceneObject vehicle = null!;
        instancer.Instantiate(built => vehicle = built);
        vehicle.SetParent(stand, keepWorldPose: true);
        vehicle.Get<VehicleCustManagerOld>().TurnPhysicsOff();
        DestroyVehicleAudio.Silence(vehicle);
        vehicle.FindBelow<ShadowEffect>()?.Object.Destroy();
        return vehicle;
    }

    internal static void Dress(SceneObject vehicle, string ownerId, IEnumerable<ItemInstance> items, string record)
    {
        var manager = vehicle.Get<VehicleCustManagerOld>();
        manager.ownerBackendId = ownerId;
        manager.LoadCustomization(items, record);
    }

    /// <summary>Waits for a livery that is on its way, and then a frame for the body to show it.</summary>
    internal static IEnumerator<Wait> AwaitLivery(SceneObject vehicle)
    {
        if (vehicle.FindBelow<CustomWrap>()?.textureTracker is not { downloading: true } livery)
            yield break;

        var deadline = Clock.UnscaledNow + LiveryPatienceSeconds;
        yield return Wait.While(() => livery.downloading && Clock.UnscaledNow < deadline);
        yield return Wait.NextFrame;
    }

    /// <summary>A switched-off orthographic camera on a new child of the stand.</summary>
    internal static SceneCamera AddCamera(SceneObject stand, string name, RenderTexture target)
    {
        var camera = new SceneCamera { IsOrthographic = true, CanBeMain = false, Background = Color.Clear, Target = target };
        new SceneObject(name).With(camera).At(0, 0, -CameraDistance).Inactive().Spawn(stand);
        return camera;
    }

    /// <summary>Frames the box as closely as the picture's shape allows, standing on its bottom edge.</summary>
    internal static void Focus(SceneCamera camera, Bounds box, Texture picture)
    {
        var size = MathF.Max(box.Extents.Y, box.Extents.X * picture.Height / picture.Width);
        camera.OrthographicSize = size;
        camera.Object.Position = box.Center + new Vector3(0, size - box.Extents.Y, -CameraDistance);
    }

    /// <summary>Renders once, in plain white light whatever the scene's, and copies the result into the picture.</summary>
    internal static void Capture(SceneCamera camera, Texture picture)
    {
        var ambient = Lighting.Ambient;
        Lighting.Ambient = Color.White;
        camera.Object.Active = true;
        camera.Render();
        camera.Object.Active = false;
        Lighting.Ambient = ambient;

        picture.SetPixels(camera.Target!.Pixels);
    }
}
