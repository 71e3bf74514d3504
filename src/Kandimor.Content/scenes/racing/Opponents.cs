/*
 * Holds the eight rival configurations in one array, built once and shared by its readers. Racer
 * sets an owner and a paint on a stock configuration, and WithSmallMotor then weakens two of the
 * vans.
 */
using Kandimor.Content.Catalogue;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Scenes;

/// <summary>The rivals, weakest first. The starter car beats the first two, and can beat the next two.</summary>
internal static class Opponents
{
    public static VehicleInstanceConfig[] All { get; } =
    [
        Racer("Postie Pat", "van", 0xF2C230).WithSmallMotor(),
        Racer("Big Otto", "van", 0x7A5CE0).WithSmallMotor(),
        Racer("Juno", "hatchback", 0xFF5CA8),
        Racer("Tico", "van", 0x8BD346),
        Racer("Dusty", "pickup", 0xD9541E),
        Racer("Mira", "sedan", 0x2A5BD7),
        Racer("Vega", "wagon", 0x3E8F5A),
        Racer("Redline Rex", "coupe", 0xF5392C),
    ];

    /// <summary>
    /// Changes the object it is given and returns that same object, so it can follow Racer in the
    /// list. Tico's van skips it and keeps the stock motor.
    /// </summary>
    private static VehicleInstanceConfig WithSmallMotor(this VehicleInstanceConfig van)
    {
        van.Inventory = van.Inventory.Replace("motor_four_25", "motor_four_20");
        return van;
    }

    private static VehicleInstanceConfig Racer(string name, string vehicleId, uint paint)
    {
        // Three rivals drive a van, so this relies on a separate object from each call; a shared
        // one would show the last name and paint on all three.
        var config = StockVehicles.Config(vehicleId);
        config.Owner = name;
        config.Customization = new CustomizationRecord(new() { ["primary"] = Color.Rgb(paint).ToBytes() }, null).ToJson();
        return config;
    }
}
