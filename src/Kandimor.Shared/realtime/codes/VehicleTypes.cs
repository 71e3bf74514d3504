namespace Kandimor.NetworkV2.Common;

/// <summary>The kind of a replicated vehicle.</summary>
public enum VehicleTypes : byte
{
    Car = 0,
    Motorcycle = 1,
    Trailer = 2,
    Truck = 3,
}
