using Game.Vehicles;
using Kandimor.Content.Catalogue;
using Vehicles;
using Vorlanix.Customization.Legacy;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Mods;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>Joins a chassis with what customizes and shows it: the base of all cars, and the whole vehicles.</summary>
public static class VehicleTemplates
{
    private const float SmallPanelStickerScale = 0.5f;

    /// <summary>Every car has a solid door panel here.</summary>
    private static readonly Vector2 CarDoor = new(22 / 58f, 0);

    private static readonly float[] CarStands = [0.75f, -0.75f];

    /// <summary>What an instancer puts a car's graphic into.</summary>
    public static Template Base { get; } = new(() => VehicleSounds.FitCar(Equip(
        VehicleChassis.Car(),
        new CarCustManager { TractionType = VehicleCustManagerOld.TractionTypes.AWD },
        VehicleOptions.DecalPlaces(CarDoor),
        CarStands)));

    /// <summary>Photographs owned vehicles, clear of the place where the preview queue puts its own.</summary>
    public static VehiclePreviewGenerator Previews { get; } = new() { _worldPos = new Vector2(0, -1100) };

    /// <summary>A motorcycle, truck or trailer, with its graphic inside it and its data filled in.</summary>
    public static SceneObject Whole(VehicleStyle style)
    {
        var (chassis, manager) = style.Type switch
        {
            VehicleSettings.VehicleTypes.Moto => (VehicleChassis.Motorcycle(style.Id), new VehicleCustManagerOld()),
            VehicleSettings.VehicleTypes.Truck => (VehicleChassis.Truck(style.Id), new CarCustManager()),
            _ => (VehicleChassis.Trailer(style.Id), new VehicleCustManagerOld()),
        };
        float[] stands = [.. chassis.Get<WheelsBehavior>().Wheels.Select(wheel => wheel.Wheel.LocalPosition.X)];
        var stickerScale = style.Type == VehicleSettings.VehicleTypes.Truck ? 1 : SmallPanelStickerScale;
        var decals = VehicleOptions.DecalPlaces(style.Sheet.Marker("door_decal").Position, stickerScale);
        var vehicle = Equip(chassis, manager, decals, stands);

        var graphic = VehicleGraphic.Build(style).OnLayer(vehicle.Layer);
        foreach (var consumer in vehicle.WithChildren(graphic).FindAll<IDataConsumer>())
            consumer.ConfigureData(graphic);
        return VehicleSounds.FitWhole(vehicle);
    }

    private static SceneObject Equip(
        SceneObject chassis, VehicleCustManagerOld manager, VehicleCustManagerOld.DecalSettings[] decals, float[] stands)
    {
        manager._decals = decals;
        manager._settings = new() { allowedDecalsItems = [ItemTags.Decals], _easelsPos = stands };
        if (chassis.Find<LandVehicleBehavior>() is not null)
            chassis.With(new CarPassangerManager(), new UnrollVehicle(), new PlayerVehicleCollider());
        if (chassis.Find<MotorcycleBehavior>() is not null)
            chassis.Add(new RiderInFront { _layer = SortLayers.SceneTop });
        VehicleControls.Fit(chassis);

        // Collected now rather than at the start, which would undo the layer that a scene gives a vehicle it has just built.
        chassis.Add(new VehicleLayers { m_layer = GameLayers.Vehicle, FloorLayer = GameLayers.Floor }).Initialize();
        return chassis.With(manager, new LegacyCustomizationController())
            .With(new ModGroup(), new SortGroup(), new VehicleBounds(), new VehicleBoundsSetup());
    }
}
