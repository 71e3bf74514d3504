namespace Kandimor.Host.UI;

/// <summary>A component that sizes or places rectangles, and is run again only when what it depends on has changed.</summary>
public abstract class LayoutDriver : UiComponent
{
    private Vector2? _settledSize;

    internal virtual bool IsStale => _settledSize != Area.Size;

    internal abstract void Arrange(LayoutAxis axis);

    internal void MarkSettled() => _settledSize = Area.Size;

    internal void MarkStale() => _settledSize = null;

    protected override void OnEnable()
    {
        MarkStale();
        UiLayout.Add(this);
    }

    protected override void OnDisable() => UiLayout.Remove(this);

    protected override void OnChanged() => MarkStale();
}
