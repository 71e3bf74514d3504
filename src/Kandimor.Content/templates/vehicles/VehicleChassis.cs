/*
 * Vehicle bodies come about in two ways. Car gives a bare base with placeholder wheels, and the
 * model's own numbers reach it as the CarData and WheelsData that AddPhysicalData puts on a
 * graphic. Motorcycle, Truck and Trailer go through Whole, which writes mass, springs and wheels
 * straight into the components. Numbers come from ChassisData and positions from the markers of
 * the style's sheet, so an id must be known to both. CarDataOf is the one place where an engine
 * entry turns into a motor and a gearbox, for graphics and whole vehicles alike.
 */
using Game.Others;
using Game.Vehicles;
using Kandimor.Content.Catalogue;
using Vorlanix.Vehicles.Mods;
using static Game.Vehicles.WheelsBehavior;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The physical half of the vehicle templates: bodies, wheels and behaviours.</summary>
public static class VehicleChassis
{
    /// <summary>
    /// Names both the sheet marker and the wheel object. VehicleGraphic and VehicleEffects spell
    /// such marker names out themselves, so a rename must reach them too.
    /// </summary>
    private const string Front = "front_wheel";
    /// <summary>
    /// Whole also compares against this name to choose the driven wheel.
    /// </summary>
    private const string Rear = "rear_wheel";

    /// <summary>Where a car's wheels stand until its graphic says better.</summary>
    private static readonly Vector2 PlainAxle = new(1.3f, -0.3f);

    /// <summary>The base that every car's graphic is built into. Both wheels are driven until a drivetrain is fitted.</summary>
    public static SceneObject Car() =>
        Chassis("car", new CarBehavior(), Presets.Car, Wheel(Front, PlainAxle), Wheel(Rear, PlainAxle with { X = -PlainAxle.X }))
            .With(new SuspensionMod { _key = SuspensionMod.UsualKey, _value = new SuspensionData(1, 1) })
            .With(new GearboxMod { _key = "gearbox" });

    public static SceneObject Motorcycle(string id)
    {
        var motorcycle = Whole(id, Powered(new MotorcycleBehavior(), ChassisData.Of(id)), Presets.Moto);
        // Has to follow Whole, which creates the wheel settings that this changes.
        motorcycle.Get<WheelsBehavior>().RearWheel.suspensionType = WheelSettings.SuspensionTypes.TorsionBeam;
        return motorcycle;
    }

    /// <summary>
    /// Downforce is set here because Powered does not copy it. The "truck" entry names none, so it
    /// gets the default of 800.
    /// </summary>
    public static SceneObject Truck(string id)
    {
        var data = ChassisData.Of(id);
        return Whole(id, Powered(new CarBehavior { downForce = data.Downforce }, data), Presets.Truck);
    }

    public static SceneObject Trailer(string id)
    {
        var coupling = VehicleStyle.Of(id).Sheet.Marker("hitch").Position;
        var trailer = Whole(id, new TrailerBehavior { hitchLoc = coupling }, Presets.Other);
        // Whole leaves the rear wheel driven, but a trailer has no engine to drive it.
        trailer.Get<WheelsBehavior>().RearWheel.Motor = false;
        // Powered hands the centre of mass to a vehicle's behaviour; a trailer does not pass
        // through it, so its body is given the point directly.
        trailer.Get<Body>().CenterOfMass = ChassisData.Of(id).CenterOfMass;
        return trailer;
    }

    /// <summary>Gives a drawn graphic its data, its collider and whatever it carries or has hanging on it.</summary>
    public static void AddPhysicalData(SceneObject graphic, string vehicleId, SpriteSheet sheet)
    {
        var (data, style) = (ChassisData.Of(vehicleId), VehicleStyle.Of(vehicleId));
        // A sheet without this marker gives no bay: both bay areas in CarData stay null and no
        // engine_bay child is made. Otherwise the same area object serves in both places.
        var bay = sheet.FindMarker("bay") is { } outline ? new PolygonArea2D { points = [.. outline.Points] } : null;
        WheelsData.WheelSettings[] wheels = [WheelPlace(sheet.Marker(Front), data, style), WheelPlace(sheet.Marker(Rear), data, style)];

        graphic
            .With(CarDataOf(data, bay), new WheelsData { Hardness = data.Hardness, Wheels = wheels })
            .With(new OutlineCollider { Points = [.. sheet.Marker("body").Points] })
            .WithChildren(wheels.Select(wheel => wheel.Wheel))
            .WithChildren(
                bay is null ? null : new SceneObject("engine_bay").With(bay),
                ChassisFittings.LoadPoint(style.Carries, sheet),
                data.HasAntenna ? ChassisFittings.Antenna(sheet) : null);
        // Both fittings look up their part by name among the graphic's children and do nothing if
        // it is missing, so the door and the wheelie bar must have been added before this.
        ChassisFittings.HingeDoor(graphic);
        ChassisFittings.SpringWheelieBar(graphic);
    }

    /// <summary>
    /// Each wheel object is held by its settings and is also a child of the chassis, so physics and
    /// hierarchy refer to the same one.
    /// </summary>
    private static SceneObject Chassis(
        string name, BasicVehicleBahavior behavior, Presets preset, params WheelSettings[] wheels) =>
        new SceneObject(name).OnLayer(GameLayers.Vehicle)
            .With(new Body(), behavior, new WheelsBehavior { preset = preset, _wheels = wheels })
            .WithChildren(wheels.Select(wheel => wheel.Wheel));

    /// <summary>A rear-driven vehicle that needs no base, with its wheels already in their places.</summary>
    private static SceneObject Whole(string id, BasicVehicleBahavior behavior, Presets preset)
    {
        var (data, style) = (ChassisData.Of(id), VehicleStyle.Of(id));
        var chassis = Chassis(id, behavior, preset, Marked(Front), Marked(Rear));
        chassis.Get<Body>().Mass = data.BodyWeight;
        chassis.Get<WheelsBehavior>()._hardness = data.Hardness;
        return chassis;

        WheelSettings Marked(string name)
        {
            var marker = style.Sheet.Marker(name);
            // Wheel turns the motor on; the assignment below keeps it on only where the name is
            // Rear.
            var wheel = Wheel(name, marker.Position);
            (wheel.Radius, wheel.RimSize, wheel.Motor) = (data.Listing.TireRadius, style.RimInches, name == Rear);
            return wheel;
        }
    }

    /// <summary>
    /// Goes through CarDataOf so that whole vehicles read an engine entry just as graphics do, then
    /// copies the result over. The bay is null because none of the copied values depends on it.
    /// </summary>
    private static LandVehicleBehavior Powered(LandVehicleBehavior vehicle, ChassisData data)
    {
        var stock = CarDataOf(data, bay: null);
        (vehicle.motor, vehicle.transmission) = (stock.Motor, stock.Transmission);
        (vehicle._newPhysics, vehicle.tractionControl) = (stock.NewPhysics, stock.TractionControl);
        vehicle.centerOfMass = stock.CenterOfMass;
        return vehicle;
    }

    private static WheelSettings Wheel(string name, Vector2 hub) =>
        new() { _wheel = new SceneObject(name).At(hub).OnLayer(GameLayers.Vehicle), Motor = true };

    /// <summary>The sheet marks where a wheel goes; the catalogue says how large its tyre is, which decides its rims.</summary>
    private static WheelsData.WheelSettings WheelPlace(SheetMarker marker, ChassisData data, VehicleStyle style) => new()
    {
        Wheel = new SceneObject($"{marker.Id}_place").At(marker.Position),
        OuterRadius = data.Listing.TireRadius,
        RimSize = style.RimInches,
    };

    /// <summary>
    /// Without an engine, as for "trailer", motor and transmission are null and the power is 0. The
    /// bay goes to one side only, and a model whose listing has no engine bay counts as
    /// front-engined, since RearEngine is then false.
    /// </summary>
    private static CarData CarDataOf(ChassisData data, PolygonArea2D? bay) => new()
    {
        Motor = data.Engine is null ? null : Motors.Get(data.Engine.Motor),
        Transmission = data.Engine is null ? null : Gearboxes.Get(data.Engine.Gearbox),
        NewPhysics = data.FollowsTorqueCurve,
        TractionControl = data.TractionControl,
        CenterOfMass = data.CenterOfMass,
        Downforce = data.Downforce,
        DefaultHp = data.Engine?.Horsepower ?? 0,
        BodyWeight = data.BodyWeight,
        AvailableBays = data.RearEngine ? CarData.EngineBay.RearOnly : CarData.EngineBay.FrontOnly,
        _frontBayArea = data.RearEngine ? null : bay,
        _rearBayArea = data.RearEngine ? bay : null,
    };
}
