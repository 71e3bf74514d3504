/*
 * Offers the tune and the figures of its engine to the rest of the program as named variables.
 * Each property is get-only and filled once, when the class is initialized, so other code shares
 * one object and changes its content, never the object itself.
 */
using Vorlanix.Binders;

namespace Kandimor.Content;

// The tune of the modular car, and what the tuning screen shows of it.
public static partial class Variables
{
    /// <summary>The car's preferences as JSON.</summary>
    public static SharedVariable<string> Tune { get; } = new("tune", "{}");

    public static SharedVariable<int> TunePrice { get; } = new("tune_price");
    /// <summary>
    /// Starts as empty text, while the numbers around it are given no starting value here.
    /// </summary>
    public static SharedVariable<string> EngineName { get; } = new("engine_name", "");
    public static AnimationCurveAtom EngineTorqueCurve { get; } = new("engine_torque_curve");
    public static AnimationCurveAtom EnginePowerCurve { get; } = new("engine_power_curve");
    public static SharedVariable<float> EngineTorque { get; } = new("engine_torque");
    public static SharedVariable<float> EnginePower { get; } = new("engine_power");
    public static SharedVariable<float> EngineRevLimit { get; } = new("engine_rev_limit");
    public static SharedVariable<float> EngineDisplacement { get; } = new("engine_displacement");
    public static SharedVariable<float> EngineCompression { get; } = new("engine_compression");
    public static SharedVariable<float> EngineBore { get; } = new("engine_bore");
    public static SharedVariable<float> EngineStroke { get; } = new("engine_stroke");
}
