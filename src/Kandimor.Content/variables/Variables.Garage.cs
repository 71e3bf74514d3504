namespace Kandimor.Content;

public static partial class Variables
{
    /// <summary>The vehicle that stands in the garage; null while the player owns none.</summary>
    public static SharedVariable<SceneObject?> ShownVehicle { get; } = new("shown_vehicle");

    public static SharedVariable<int> VehicleSellPrice { get; } = new("vehicle_sell_price");

    /// <summary>Whether the floors of the garage, the workshop and the shop mirror the vehicle.</summary>
    public static SharedVariable<bool> Reflections { get; } = new("reflections", true);
}
