namespace UI;

/// <summary>Publishes two heights in pixels, whose difference is how far its rectangle lies above the screen's centre.</summary>
public sealed class ViewCentre : UiComponent
{
    internal Reference<float> _centre = new();
    internal Reference<float> _screenCentre = new();

    protected override void OnFrame() => (_centre.Value, _screenCentre.Value) = (Rect.ScreenBounds.Center.Y, Screen.Height / 2f);
}
