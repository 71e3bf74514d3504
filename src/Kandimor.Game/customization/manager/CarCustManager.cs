/*
 * Rebuilds a car's powertrain from its inventory whenever the customization is updated, and
 * decides whether the result can be driven. An update sets the ECU type, then clears and refits
 * motor, transmission, compressors and drivetrain, and last runs the base update. Cars on the new
 * physics skip the fitting and the powertrain check. Gear ratio offsets live in the custom
 * settings and are resized to the car's gear count when read for use.
 */
using Game.Vehicles;
using Inventory;

namespace Vehicles;

/// <summary>The customization manager of cars, which also builds the powertrain from the fitted items.</summary>
public sealed partial class CarCustManager : VehicleCustManagerOld
{
    private const int MaxTurbos = 2;
    private const int MaxSuperchargers = 1;

    internal PerformanceSettings _performance = new();

    public PerformanceSettings Performance => _performance;

    /// <summary>Set by the fitted drivetrain; a car that takes none keeps its template's.</summary>
    public TractionTypes TractionType { get; internal set; }

    public MotorLocations MotorLocation { get; private set; }

    /// <summary>The litres that the fitted performance parts leave free; negative when they overflow the bay.</summary>
    public float FreeEngineBaySize { get; private set; }

    /// <summary>
    /// Depends on the motor location, so it can change when another drivetrain is fitted; any
    /// location but Front gives the rear bay.
    /// </summary>
    public float TotalEngineBaySize =>
        MotorLocation == MotorLocations.Front ? _performance.frontEngineBaySize : _performance.rearEngineBaySize;

    /// <summary>
    /// Needs the base's behaviour to be set already and to be a CarBehavior.
    /// </summary>
    private CarBehavior Car => (CarBehavior)landVehicleBehavior!;

    public override void ConfigureData(SceneObject graphic)
    {
        base.ConfigureData(graphic);
        _performance = PerformanceSettings.From(RequireCarData(graphic));
    }

    public override void UpdateCustomization()
    {
        // With several ECUs the last one counts; with none the car keeps the type it has.
        if (Inventory.ItemsOf<EcuItem>().LastOrDefault() is { } ecu)
            Car.ecuType = ecu.ecuType;

        if (Car.NewPhysics)
            FreeEngineBaySize = 0;
        else
            FitPowertrain();

        base.UpdateCustomization();
    }

    public override bool IsVehicleDrivable() => Car.NewPhysics || (HasCompletePowertrain() && base.IsVehicleDrivable());

    /// <summary>The offset of each forward gear's ratio, first gear first.</summary>
    public float[] GetGearsCustomRelations()
    {
        float[] relations = [.. LoadCustomRelationSett() ?? []];
        // Pads with zeros or cuts off the end: three stored offsets on a five-gear car gain two
        // zeros. The stored list keeps its length.
        Array.Resize(ref relations, Car.GearCount);
        return relations;
    }

    /// <summary>Stores the offset of a gear, counted from 1, and hands it to the car without a rebuild.</summary>
    public void SetGearCustomRelation(int gear, float relation)
    {
        const float Limit = LandVehicleBehavior.customGearRelationsLimit;

        var relations = LoadCustomRelationSett() ?? [];
        // Gears below the chosen one that have no entry get a zero offset: setting gear 4 with one
        // entry stored adds three zeros, then overwrites the last. The gear must be at least 1.
        while (relations.Count < gear)
            relations.Add(0);
        relations[gear - 1] = Maths.Clamp(relation, -Limit, Limit);

        CustomSettings[CustomSettings.GearRelations] = relations;
        Car.CustomGearRelations = GetGearsCustomRelations();
    }

    /// <summary>The stored offsets as a list, however many gears the car has now; null when there are none.</summary>
    public List<float>? LoadCustomRelationSett() => CustomSettings.GetFloats(CustomSettings.GearRelations);

    private void FitPowertrain()
    {
        // Cleared first, so that a motor or transmission no longer in the inventory does not stay
        // on the car.
        Car.MotorObj = null;
        Car.TransmissionObj = null;
        List<Compressor> compressors = [];
        foreach (var item in Inventory.ItemsOf<PerformanceItem>())
            Fit(item, compressors);
        Car.SetCompressors([.. compressors]);

        // Comes after the loop because the drivetrain fitted there picks the bay. A bay of 300
        // with parts of 200 and 120 leaves -20. With physics off the former value stays.
        if (PhysicsEnabled)
            FreeEngineBaySize = TotalEngineBaySize - Inventory.ItemsOf<PerformanceItem>().Sum(item => item.volume);
    }

    private void Fit(PerformanceItem item, List<Compressor> compressors)
    {
        switch (item)
        {
            case MotorItem motor:
                Car.MotorObj = motor.motor;
                break;
            case TransmissionItem gearbox:
                Car.TransmissionObj = gearbox.transmission;
                Car.CustomGearRelations = GetGearsCustomRelations();
                break;
            case SuperchargerItem supercharger:
                compressors.Add(supercharger.compressor);
                break;
            case TurboItem turbo:
                compressors.Add(turbo.compressor);
                break;
            case CarDrivetrainItem drivetrain:
                FitDrivetrain(drivetrain);
                break;
        }
    }

    private void FitDrivetrain(CarDrivetrainItem drivetrain)
    {
        // A type outside the enum only places the motor, in front if there is a front bay;
        // traction and driven wheels stay as they were.
        if (!Enum.IsDefined(drivetrain.drivetrainType))
        {
            MotorLocation = _performance.HasFrontBay ? MotorLocations.Front : MotorLocations.Rear;
            return;
        }

        TractionType = (TractionTypes)drivetrain.GetTractionType();
        MotorLocation = (MotorLocations)drivetrain.GetEngineLocation();
        // Entry 0 is driven unless traction is RWD and entry 1 unless it is FWD, so any other type
        // drives both.
        WheelsBehaviour.Wheels[0].Motor = TractionType != TractionTypes.RWD;
        WheelsBehaviour.Wheels[1].Motor = TractionType != TractionTypes.FWD;
    }

    /// <summary>
    /// Needs exactly one motor, and as many pistons as it has cylinders: four cylinders fail with
    /// three pistons and with five. Compressors are optional up to their limits.
    /// </summary>
    private bool HasCompletePowertrain() =>
        Inventory.ItemsOf<MotorItem>().ToArray() is [var motor]
        && CountFitted<PistonItem>() == motor.motor.cylinders
        && CountFitted<TransmissionItem>() == 1
        && CountFitted<CarDrivetrainItem>() == 1
        && CountFitted<SuperchargerItem>() <= MaxSuperchargers
        && CountFitted<TurboItem>() <= MaxTurbos;
}
