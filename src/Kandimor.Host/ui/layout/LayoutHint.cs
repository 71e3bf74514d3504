namespace Kandimor.Host.UI;

/// <summary>Overrides the room that an element asks of its layout; a value left null is measured as usual.</summary>
public sealed class LayoutHint : UiComponent
{
    public float? MinWidth { get; set => Change(ref field, value); }

    public float? MinHeight { get; set => Change(ref field, value); }

    public float? PreferredWidth { get; set => Change(ref field, value); }

    public float? PreferredHeight { get; set => Change(ref field, value); }

    public float? FlexibleWidth { get; set => Change(ref field, value); }

    public float? FlexibleHeight { get; set => Change(ref field, value); }

    /// <summary>Leaves the element where its anchors put it, as a backdrop or a badge needs.</summary>
    public bool Ignore { get; set => Change(ref field, value); }

    internal LayoutSize Apply(LayoutSize measured, LayoutAxis axis)
    {
        var preferred = axis.Pick(PreferredWidth, PreferredHeight) ?? measured.Preferred;
        var min = axis.Pick(MinWidth, MinHeight) ?? Math.Min(measured.Min, preferred);
        return new LayoutSize(min, Math.Max(min, preferred), axis.Pick(FlexibleWidth, FlexibleHeight) ?? measured.Flexible);
    }

    protected override void OnEnable() => OnChanged();

    protected override void OnDisable() => OnChanged();

    protected override void OnChanged() => UiLayout.Invalidate(this);
}
