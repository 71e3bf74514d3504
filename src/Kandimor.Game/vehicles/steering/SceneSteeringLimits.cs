namespace Game.Vehicles;

/// <summary>Tells all steering in the scene where the road ends.</summary>
public sealed class SceneSteeringLimits : Component
{
    internal Vector2 _borders;

    /// <summary>The nearest (x) and the farthest (y) depth that a vehicle may steer to.</summary>
    public static Vector2 Borders { get; private set; }

    protected override void OnCreate() => Borders = _borders;
}
