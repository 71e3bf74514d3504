/*
 * Fills the sound system with one common bank, joined from four groups of events, and one bank per
 * vehicle, which VehicleBank builds from an engine family and a horn.
 */
namespace Kandimor.Content.Sounds;

/// <summary>The game's banks. A vehicle loads its own; the common one is loaded for the whole run.</summary>
public static class SoundBanks
{
    /// <summary>
    /// The vehicles' names also become event paths: VehicleBank lowers Car to event:/car/horn, so
    /// renaming a bank moves its events.
    /// </summary>
    public const string Common = "Common";
    public const string Car = "Car";
    public const string Racer = "Racer";
    public const string Motorcycle = "Motorcycle";
    public const string Truck = "Truck";

    public static void Register()
    {
        // Buses come before the banks, whose events refer to them.
        Buses.Register();
        SoundEvent[] common =
            [.. CommonSounds.Events(), .. RaceSounds.Events(), .. EngineEvents.Events(), .. MusicSounds.Events()];
        SoundEvents.Register(new SoundBank(Common, common) { Table = Songs.Clips });
        SoundEvents.Register(VehicleBank.Build(Car, EngineFamilies.Four, RoadClips.CarHorn));
        SoundEvents.Register(VehicleBank.Build(Racer, EngineFamilies.RacingV8, RoadClips.CarHorn));
        SoundEvents.Register(VehicleBank.Build(Motorcycle, EngineFamilies.SportBike, RoadClips.MotorcycleHorn));
        SoundEvents.Register(VehicleBank.Build(Truck, EngineFamilies.TruckSix, RoadClips.TruckHorn));
    }
}
