using Kandimor.Content.Templates.Vehicles;

namespace Kandimor.Content.Templates.Modular;

/// <summary>What sets one modular car apart from another; its shape comes from the markers of its sheet.</summary>
/// <param name="Mass">Of the body, in kg.</param>
/// <param name="RearShare">
/// Of the torque: 0 is front-wheel drive, 1 rear-wheel drive, and anything between drives all wheels.
/// </param>
public sealed record ModularCarData(VehicleStyle Style, Template Engine, float Mass, float RearShare)
{
    public static ModularCarData Coupe { get; } = new(VehicleStyle.Of("coupe"), ModularEngines.V8, 1300, RearShare: 1);

    public static ModularCarData Supercar { get; } =
        new(VehicleStyle.Of("supercar"), ModularEngines.RacingV8, 1350, RearShare: 0.65f) { Rim = "turbine", Drag = 0.042f };

    public static ModularCarData HotHatch { get; } =
        new(VehicleStyle.Of("hatchback") with { Primary = 0x9BE33A, Secondary = 0x20242C }, ModularEngines.TurboFour, 1000, 0)
        {
            Rim = "mesh",
        };

    public static ModularCarData Interceptor { get; } =
        new(VehicleStyle.Of("sedan") with { Primary = 0xF4F6FA, Secondary = 0x14171F }, ModularEngines.V8, 1450, RearShare: 0.55f)
        {
            Rim = "steel",
            Drag = 0.03f,
        };

    public string Rim { get; init; } = "five";

    /// <summary>The fraction of its speed that it loses in a second, which sets its top speed.</summary>
    public float Drag { get; init; } = 0.035f;
}
