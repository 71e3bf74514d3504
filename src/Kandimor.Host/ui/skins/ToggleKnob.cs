namespace Kandimor.Host.UI;

/// <summary>Slides its rectangle to the right end of its parent while the toggle is on, and back when it is off.</summary>
public sealed class ToggleKnob : Component
{
    private const float SlideSeconds = 0.1f;

    public Toggle Toggle = null!;

    private float Goal => Toggle.IsOn ? 1 : 0;

    protected override void OnStart() => Place(Goal);

    protected override void OnEndOfFrame() =>
        Place(Maths.MoveTowards(this.Rect.AnchorMin.X, Goal, Clock.UnscaledDelta / SlideSeconds));

    private void Place(float share) => this.Rect.AnchorMin = this.Rect.AnchorMax = new Vector2(share, 0.5f);
}
