namespace Vorlanix.Customization;

/// <summary>Chooses the colour of lights: black, which is off for an additive sprite, red, green or blue.</summary>
public sealed class XenonPreference : PreferenceHolder<int>
{
    private static readonly Color[] COLORS = [Color.Black, Color.Red, Color.Green, Color.Blue];

    internal SpriteRenderer[] _renderers = [];

    public override int Value
    {
        set
        {
            base.Value = Math.Clamp(value, 0, COLORS.Length - 1);
            foreach (var renderer in _renderers)
                renderer.Color = COLORS[Value];
        }
    }
}
