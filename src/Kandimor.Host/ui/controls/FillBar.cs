namespace Kandimor.Host.UI;

/// <summary>Shows a share from 0 to 1 as the width of a fill.</summary>
public sealed class FillBar : Component
{
    public UiRect Fill = null!;

    public float Value
    {
        get => Fill.AnchorMax.X;
        set => Fill.AnchorMax = new Vector2(value > 0 ? MathF.Min(value, 1) : 0, 1);
    }
}
