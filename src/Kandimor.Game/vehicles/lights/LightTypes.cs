namespace Vorlanix.Vehicles;

/// <summary>The kinds of lamp. A kind's number is its bit in the light mask.</summary>
public enum LightTypes
{
    DRL,
    LowBeam,
    HighBeam,
    Brake,
    Reverse,
    TurnLeft,
    TurnRight,
    Hazard,
    Fog,
    Parking,
    Interior,
    Dash,
}
