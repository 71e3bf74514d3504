namespace Kandimor.Content;

// What the driven vehicle publishes, and the player's choices that vehicles read.
public static partial class Variables
{
    public static SharedVariable<float> Throttle { get; } = new("throttle");

    /// <summary>km/h, never negative.</summary>
    public static SharedVariable<float> Speed { get; } = new("speed");

    public static SharedVariable<float> Rpm { get; } = new("rpm");

    public static SharedVariable<float> MaxRpm { get; } = new("max_rpm");

    public static SharedVariable<float> Torque { get; } = new("torque");

    public static SharedVariable<float> Power { get; } = new("power");

    public static SharedVariable<int> Gear { get; } = new("gear");

    public static SharedVariable<bool> Handbrake { get; } = new("handbrake");

    public static SharedVariable<float> EngineTemperature { get; } = new("engine_temperature");

    public static SharedVariable<float> GasLevel { get; } = new("gas_level");

    /// <summary>Bar above the atmosphere.</summary>
    public static SharedVariable<float> BoostPressure { get; } = new("boost_pressure");

    public static SharedVariable<bool> AdvancedEcu { get; } = new("advanced_ecu");

    public static SharedVariable<bool> CanLeaveVehicle { get; } = new("can_leave_vehicle");

    public static SharedVariable<bool> CanPark { get; } = new("can_park");

    public static SharedVariable<bool> NeedsUnroll { get; } = new("needs_unroll");

    /// <summary>The ids of the adjustable suspensions in the scene.</summary>
    public static SharedList<string> SuspensionControllers { get; } = new();

    /// <summary>The one that the height sliders work; empty for none.</summary>
    public static SharedVariable<string> SelectedSuspension { get; } = new("selected_suspension", "");

    public static SharedVariable<float> FrontHeight { get; } = new("front_height", 1);

    public static SharedVariable<float> RearHeight { get; } = new("rear_height", 1);

    public static SharedVariable<bool> ManualGearbox { get; } = new("manual_gearbox");

    /// <summary>How much smoke there is, from 0 to 2.</summary>
    public static SharedVariable<int> EffectsQuality { get; } = new("effects_quality", 2);
}
