namespace Game.Vehicles;

/// <summary>Where a vehicle's graphic has its wheels, and how it is sprung.</summary>
public sealed class WheelsData : Component, IDebugDrawing
{
    /// <summary>The furthest the body can be lowered, in metres.</summary>
    public float MaxHeightChange { get; set; } = 0.11f;

    public float Hardness { get; set; } = 1.5f;

    public float Frequency { get; set; } = 24f;

    /// <summary>Front first.</summary>
    public WheelSettings[] Wheels { get; set; } = [];

    public void DrawDebug(DebugLines lines) => WheelOutlines.Draw(
        lines,
        Object,
        [.. Wheels.Select(wheel => (Object.PointToLocal(wheel.Wheel.Position), wheel.OuterRadius))],
        MaxHeightChange);

    public sealed class WheelSettings
    {
        public SceneObject Wheel { get; set; } = null!;

        public float OuterRadius { get; set; } = 0.33f;

        /// <summary>Inches.</summary>
        public int RimSize { get; set; } = 17;

        public float InnerRadius => TyreSize.RimRadius(RimSize);

        public void FromString(string size)
        {
            if (TyreSize.Parse(size) is { } tyre)
                (OuterRadius, RimSize) = (tyre.Radius, tyre.Rim);
        }
    }
}
