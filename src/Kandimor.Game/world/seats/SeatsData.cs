namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The seats of a vehicle graphic, the driver's first.</summary>
public sealed class SeatsData : Component
{
    internal PassangerManager.Seat[] _seats = [];

    public IReadOnlyList<PassangerManager.Seat> Seats => _seats;
}
