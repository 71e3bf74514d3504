namespace Vorlanix.Vehicles;

/// <summary>Colours its sprite from a gradient.</summary>
public sealed class SpriteGradientSample : Component
{
    internal Gradient _gradient = null!;

    public void SetColor(float ratio) => Get<SpriteRenderer>().Color = _gradient.Evaluate(ratio);
}
