using Game.Others;

namespace Game.Vehicles;

/// <summary>What a graphic tells the base vehicle about its body and stock powertrain.</summary>
public sealed class CarData : Component, IDebugDrawing
{
    private const float CenterOfMassMarkRadius = 0.1f;

    internal PolygonArea2D? _frontBayArea;
    internal PolygonArea2D? _rearBayArea;

    [Flags]
    public enum EngineBay
    {
        FrontOnly = 2,
        RearOnly = 4,
        Both = FrontOnly | RearOnly,
    }

    public Motor? Motor { get; set; }
    public Transmission? Transmission { get; set; }

    /// <summary>Whether torque comes straight from the motor's curve rather than from the air it breathes.</summary>
    public bool NewPhysics { get; set; }

    public bool TractionControl { get; set; }
    public Vector2 CenterOfMass { get; set; }

    /// <summary>In newtons at 200 km/h.</summary>
    public float Downforce { get; set; } = 1000;

    /// <summary>The stock power that the shop shows.</summary>
    public float DefaultHp { get; set; } = 200;

    /// <summary>In kilograms, without performance parts.</summary>
    public float BodyWeight { get; set; } = 1200;

    public EngineBay AvailableBays { get; set; } = EngineBay.FrontOnly;

    public float FrontBayVolume => Litres(_frontBayArea);
    public float RearBayVolume => Litres(_rearBayArea);

    public bool ShowFrontBay() => AvailableBays.HasFlag(EngineBay.FrontOnly);

    public bool ShowRearBay() => AvailableBays.HasFlag(EngineBay.RearOnly);

    public void DrawDebug(DebugLines lines) => MarkCenterOfMass(lines, Object, CenterOfMass);

    internal static void MarkCenterOfMass(DebugLines lines, SceneObject vehicle, Vector2 centerOfMass)
    {
        lines.Color = Color.Red;
        lines.Sphere(vehicle.PointToWorld(centerOfMass.WithZ(0)), CenterOfMassMarkRadius);
    }

    private static float Litres(PolygonArea2D? bay) => bay is null ? 0 : bay.VolumeLocal() * Units.LitresPerCubicMetre;
}
