/*
 * Decides each frame which tooltip applies, waits until it has been rested on long enough, then
 * places the bubble. Follow looks the tooltip up only when the target changes, and Show runs only
 * on the frame when the bubble appears. The timer uses unscaled time, so the delay does not depend
 * on the game's time scale.
 */
namespace Kandimor.Host.UI;

/// <summary>Shows the tooltip that the mouse or the focus has rested on, within its own canvas.</summary>
public sealed class TooltipBubble : Component
{
    private const float DelaySeconds = 0.5f;
    private const float Gap = 8;

    /// <summary>An inactive child that fits itself to the label.</summary>
    public UiRect Bubble = null!;
    public Label Label = null!;

    private SceneObject? _target;
    private Tooltip? _tooltip;
    private float _restedSeconds;

    protected override void OnEndOfFrame()
    {
        // A shown focus takes precedence over the mouse, and holding the mouse button drops the
        // hovered target.
        var target = Focus.IsShown ? Focus.Current?.Object : Mouse.IsPressed ? null : Pointers.Hovered;
        if (target != _target)
            Follow(target);

        _restedSeconds += Clock.UnscaledDelta;
        var isDue = _tooltip is { IsLive: true, Text.Length: > 0 } && _restedSeconds >= DelaySeconds;
        if (isDue == Bubble.Object.Active)
            return;

        Bubble.Object.Active = isDue;
        if (isDue)
            Show(_tooltip!);
    }

    private void Follow(SceneObject? target)
    {
        // The nearest tooltip at or above the target counts, but only under this bubble's own
        // root. Moving between parts of one control finds the same tooltip and keeps the time
        // already waited.
        var tooltip = target?.Root == Object.Root ? target.FindAbove<Tooltip>() : null;
        if (tooltip != _tooltip)
            _restedSeconds = 0;
        (_target, _tooltip) = (target, tooltip);
    }

    private void Show(Tooltip tooltip)
    {
        Label.Text = tooltip.Text;
        UiLayout.Rebuild(Bubble);

        var (area, target) = (this.Rect.Rect, tooltip.Rect.ScreenBounds);
        var (min, max) = (this.Rect.ScreenToLocal(target.Min), this.Rect.ScreenToLocal(target.Max));
        // Half the bubble plus the gap: a bubble of 100 by 30 gives 58 by 23, so opening below
        // needs 46 free.
        var reach = Bubble.Rect.Size / 2 + new Vector2(Gap);
        var fitsBelow = min.Y - 2 * reach.Y >= area.Min.Y;
        var centre = new Vector2((min.X + max.X) / 2, fitsBelow ? min.Y - reach.Y : max.Y + reach.Y);
        Bubble.Position = Vector2.Clamp(centre, area.Min + reach, area.Max - reach) - area.Center;
    }
}
