namespace Vorlanix.Vehicles;

/// <summary>Moves a vehicle across the lanes.</summary>
public interface ISteering
{
    /// <summary>-1 to 1; positive steers towards the camera.</summary>
    float Value { get; set; }
}
