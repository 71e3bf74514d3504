namespace Kandimor.Content.Catalogue;

/// <summary>The places on a vehicle that hold one item at a time.</summary>
public static class PartLocations
{
    public const string FrontBumper = "front_bumper";
    public const string Wing = "wing";
    public const string Headlights = "headlights";
    public const string Door = "door";
    public const string Wrap = "wrap";
    public const string Suspension = "suspension";
    public const string Ecu = "ecu";
}
