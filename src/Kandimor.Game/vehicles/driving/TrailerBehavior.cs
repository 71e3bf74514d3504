namespace Game.Vehicles;

/// <summary>A vehicle without an engine, towed by its hitch.</summary>
public sealed class TrailerBehavior : BasicVehicleBahavior
{
    /// <summary>The coupling, in the trailer's own space.</summary>
    public Vector2 hitchLoc;
}
