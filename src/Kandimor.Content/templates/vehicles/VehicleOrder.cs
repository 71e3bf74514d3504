namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The drawing order within a vehicle's sorting group; tyres are at -10 and decals at 5.</summary>
public static class VehicleOrder
{
    public const int Shadow = -100;
    public const int Cabin = -50;
    public const int Wells = -30;
    public const int Tire = -10;
    public const int Brake = -9;
    public const int Calliper = -8;
    public const int Rim = -7;
    public const int RimTrim = -6;
    public const int Glass = -1;
    public const int Shell = 0;
    public const int Panel = 1;
    public const int Gloss = 2;
    public const int Trim = 3;
    public const int Lamp = 4;
}
