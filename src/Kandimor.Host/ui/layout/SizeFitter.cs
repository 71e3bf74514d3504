namespace Kandimor.Host.UI;

/// <summary>Gives its rectangle the preferred size of its content, growing around the pivot.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    internal bool Fits(LayoutAxis axis) => Enabled && axis.Pick(FitWidth, FitHeight);

    internal override void Arrange(LayoutAxis axis)
    {
        if (Fits(axis))
            this.Rect.Resize(axis, UiLayout.Measure(this.Rect, axis).Preferred);
    }
}
