namespace Vorlanix.Vehicles;

/// <summary>The order in which the components of a modular vehicle run within a physics step.</summary>
public static class PowertrainOrder
{
    public const int Placeholder = -100;
    public const int Cockpit = 100;
    public const int Driver = 110;
    public const int ControlUnits = 200;
    public const int Exhaust = 250;
    public const int Actuators = 300;
    public const int Wheels = 350;
    public const int Outputs = 400;
    public const int Effects = 500;
    public const int Shadow = 1000;
}
