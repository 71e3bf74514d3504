namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Marks the trigger of a seat.</summary>
public sealed class PassangerTarget : Component
{
    public PassangerManager Origin { get; set; } = null!;

    public PassangerManager.Seat Seat { get; set; } = null!;
}
