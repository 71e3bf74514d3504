/*
 * Attaches audio components to a finished vehicle and wires them to its events. Cars go through
 * FitCar, while FitWhole picks the set for motorcycles and trucks from the behaviour it finds. The
 * vehicle must already have its wheels and, for doors, its passenger manager, because the helpers
 * read them at once.
 */
using Game.Vehicles;
using Kandimor.Content.Sounds;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Audio;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>Gives each kind of vehicle its one engine voice, and its horn, tyres and door.</summary>
internal static class VehicleSounds
{
    /// <summary>The fitted motor decides which of the two components plays the engine.</summary>
    public static SceneObject FitCar(SceneObject car) => car.With(
        new CarSoundFX { wheelsSounds = new() { skid = RoadClips.Skid } },
        new MiddlewareEngineLatest(),
        Door(car, SoundBanks.Car));

    /// <summary>
    /// The motorcycle case has to come first, as it is also a LandVehicleBehavior and would
    /// otherwise be fitted as a truck. A vehicle without that behaviour, such as a trailer, is
    /// returned unchanged.
    /// </summary>
    public static SceneObject FitWhole(SceneObject vehicle) => vehicle.Find<LandVehicleBehavior>() switch
    {
        MotorcycleBehavior motorcycle => FitMotorcycle(motorcycle),
        { } truck => FitTruck(truck),
        null => vehicle,
    };

    /// <summary>
    /// The motor must be set by now, as its cylinder count picks the exhaust: two give the twin,
    /// any other number the sport bike.
    /// </summary>
    private static SceneObject FitMotorcycle(MotorcycleBehavior motorcycle) => motorcycle.Object.With(
        new MiddlewareEngineLegacy
        {
            _exhaustExt = motorcycle.MotorObj!.cylinders == 2 ? EngineEvents.TwinExhaust : EngineEvents.SportBikeExhaust,
            _startUp = EngineEvents.MotorcycleStartUp,
        },
        Horn(motorcycle, SoundBanks.Motorcycle),
        Skids(motorcycle.Object, SoundBanks.Motorcycle));

    private static SceneObject FitTruck(LandVehicleBehavior truck) => truck.Object.With(
        new MiddlewareLegacyEngine { _bank = SoundBanks.Truck },
        new MiddlewareLegacyTurbo { _bank = SoundBanks.Truck },
        new MiddlewareLegacyAirSuspension { _event = EngineEvents.AirSuspension },
        Horn(truck, SoundBanks.Truck),
        Skids(truck.Object, SoundBanks.Truck),
        Door(truck.Object, SoundBanks.Truck));

    private static MiddlewareHornAudio Horn(LandVehicleBehavior vehicle, string bank)
    {
        var horn = new MiddlewareHornAudio { _bank = bank };
        vehicle._onHonk.Wire(horn, static (h, on) => h.Play(on));
        return horn;
    }

    /// <summary>
    /// Besides returning the vehicle's own component, this adds a skid sound to each wheel, so a
    /// second call would double them.
    /// </summary>
    private static MiddlewareLegacySkid Skids(SceneObject vehicle, string bank)
    {
        foreach (var wheel in vehicle.Get<WheelsBehavior>().Wheels)
            wheel.Wheel.Add(new MiddlewareSkidAudio { _bank = bank });
        return new MiddlewareLegacySkid();
    }

    /// <summary>
    /// The door closes when someone gets in and opens when someone gets out.
    /// </summary>
    private static MiddlewareDoorAudio Door(SceneObject vehicle, string bank)
    {
        var (door, seats) = (new MiddlewareDoorAudio { _bank = bank }, vehicle.Get<CarPassangerManager>());
        seats.CharEnter.Wire(door, static d => d.Close());
        seats.CharExit.Wire(door, static d => d.Open());
        return door;
    }
}
