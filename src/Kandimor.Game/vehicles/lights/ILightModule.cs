namespace Vorlanix.Vehicles;

/// <summary>A lamp that the <see cref="LightsController"/> above it switches.</summary>
public interface ILightModule
{
    LightTypes Type { get; }

    bool IsOn { get; set; }
}
