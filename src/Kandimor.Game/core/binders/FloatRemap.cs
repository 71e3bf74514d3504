namespace Vorlanix.Binders;

/// <summary>Carries a number from one range into another; a range runs from its x to its y.</summary>
public sealed class FloatRemap : Component
{
    internal Vector2 _from;
    internal Vector2 _to;
    internal WiredEvent<float> _event = new();

    public float Value
    {
        set => _event.Invoke(Remap(value, _from, _to));
    }

    /// <summary>Never leaves <paramref name="to"/>, and gives its start when <paramref name="from"/> has no length.</summary>
    public static float Remap(float value, Vector2 from, Vector2 to) =>
        Maths.Lerp(to.X, to.Y, Maths.InverseLerp(from.X, from.Y, value));
}
