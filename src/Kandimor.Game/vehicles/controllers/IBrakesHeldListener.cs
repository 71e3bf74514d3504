namespace Game.Vehicles;

/// <summary>
/// A component of a vehicle that works its brakes, told when a race holds them on and when it lets them go, so that it
/// leaves them to the race meanwhile.
/// </summary>
public interface IBrakesHeldListener
{
    void OnBrakesHeld(bool isHeld);
}
