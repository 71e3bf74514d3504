namespace Vorlanix.Vehicles;

/// <summary>Lanes of equal width between two depths; lane 0 is the nearest.</summary>
public readonly record struct LaneSpan(Vector2 Borders, int Count)
{
    public float Width => (Borders.Y - Borders.X) / Count;

    public float CenterOf(int lane) => Borders.X + (lane + 0.5f) * Width;

    public int LaneAt(float depth) =>
        Maths.Clamp(Maths.FloorToInt(Maths.InverseLerp(Borders.X, Borders.Y, depth) * Count), 0, Count - 1);
}
