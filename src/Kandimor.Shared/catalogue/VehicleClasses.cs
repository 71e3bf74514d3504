namespace Kandimor.Shared.Catalogue;

/// <summary>The backend's item classes of vehicles.</summary>
public static class VehicleClasses
{
    public const string Cars = "cars";
    public const string Motos = "motos";
    public const string Trailers = "trailers";
    public const string Trucks = "trucks";
}
