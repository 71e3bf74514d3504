namespace Game.Vehicles;

/// <summary>How much of a vehicle's controls a place gives the player.</summary>
public enum InputTypes
{
    Full,
    Limited,
    Drag,
}
