namespace UI;

/// <summary>Publishes two heights in pixels, whose difference is how far its rectangle lies above the screen's centre.</summary>
[RunOrder(-1)]
public sealed class ViewCentre : Component
{
    internal Reference<float> _centre = new();
    internal Reference<float> _screenCentre = new();

    protected override void OnFrame() =>
        (_centre.Value, _screenCentre.Value) = (Object.Rect.ScreenBounds.Center.Y, Screen.Height / 2f);
}
