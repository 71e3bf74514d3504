using Vehicles;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The physical side of what some models have besides body and wheels.</summary>
internal static class ChassisFittings
{
    /// <summary>Degrees by which the wheelie bar is tilted up, so that a fully lowered car does not stand on it.</summary>
    private const float WheelieBarTilt = -7;

    private const float AntennaLength = 0.9f;

    /// <summary>It lies at the sheet's origin, so that the markers need no conversion.</summary>
    /// <remarks>Its group draws the straps over the load and behind the carrier's sides.</remarks>
    public static SceneObject? LoadPoint(LoadTypes carries, SpriteSheet sheet) =>
        LoadManager(carries, sheet) is { } manager
            ? new SceneObject("load_point").With(manager, new SortGroup { SortingLayer = SortLayers.Load, SortingOrder = 1 })
                .WithChildren(manager.looseStraps)
            : null;

    public static SceneObject Antenna(SpriteSheet sheet) =>
        new SceneObject("antenna").At(sheet.Marker("antenna").Position)
            .With(new TruckAntenna { length = AntennaLength, antenaSprite = Art.Sprite("parts/antenna#segment") });

    public static void HingeDoor(SceneObject graphic)
    {
        if (graphic.Child("door") is not { } door)
            return;

        var panel = door.Get<SpriteRenderer>().LocalBounds;
        var collider = new RectCollider { Offset = panel.Center.XY, Size = panel.Size.XY };
        door.With(collider, new HingedDoor { collider = collider });
    }

    public static void SpringWheelieBar(SceneObject graphic)
    {
        if (graphic.Child("wheelie_bar") is { } bar)
            bar.Rotated(0, 0, WheelieBarTilt).With(new WheelieBar { axis = bar, wheelPoint = bar.Child("wheel")! });
    }

    private static VehicleLoadManager? LoadManager(LoadTypes carries, SpriteSheet sheet) => carries switch
    {
        LoadTypes.Car when sheet.Marker("bed").Rect is var bed => new()
        {
            loadType = VehicleLoadManager.LoadTypes.Car,
            limits = new Vector3(bed.X, bed.XMax, bed.YMax),
            looseStraps = BoltOnParts.LooseStraps(bed),
            wheelStrapPrefab = BoltOnParts.Strap,
        },
        LoadTypes.Moto => new()
        {
            loadType = VehicleLoadManager.LoadTypes.Moto,
            frontWheelLimits = sheet.Marker("wheel_stop").Position,
            wheelStrapPrefab = BoltOnParts.Strap,
        },
        LoadTypes.Trailer => new() { loadType = VehicleLoadManager.LoadTypes.Trailer, hitchLoc = sheet.Marker("hitch").Position },
        _ => null,
    };
}
