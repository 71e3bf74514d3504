using Vorlanix.Kandimor.Vehicles;

internal static class Occupancy
{
    /// <summary>Disables a vehicle's component, which then follows the characters that get in and out.</summary>
    public static void EnableWhileOccupied(this Component component)
    {
        component.Enabled = false;
        if (component.Find<CarPassangerManager>() is not { } seats)
            return;

        seats.CharEnter.AddListener(() => component.Enabled = true);
        seats.CharExit.AddListener(() => component.Enabled = false);
    }
}
