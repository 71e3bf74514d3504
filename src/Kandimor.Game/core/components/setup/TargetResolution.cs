namespace Vorlanix.Utilities;

/// <summary>Lowers the resolution to a desired one at the screen's own shape; it never raises it.</summary>
public sealed class TargetResolution : Component
{
    internal Int2 _desiredResolution;
    internal float _match;

    /// <summary>0 keeps the desired width, 1 the desired height.</summary>
    public float Match
    {
        get => _match;
        set
        {
            _match = Maths.Clamp01(value);
            Apply();
        }
    }

    public static Int2 Fit(Int2 desired, float aspect, float match) => Int2.Round(new Vector2(
        Maths.Lerp(desired.X, desired.Y * aspect, Maths.Clamp01(match)),
        Maths.Lerp(desired.Y, desired.X / aspect, Maths.Clamp01(1 - match))));

    protected override void OnCreate() => Apply();

    private void Apply()
    {
        var size = Fit(_desiredResolution, (float)Screen.Width / Screen.Height, _match);
        if (Screen.Width < size.X || Screen.Height < size.Y)
            return;

        Log.Info($"New Screen Resolution: {size.X}x{size.Y}");
        GameWindow.Current?.Resize(size.X, size.Y);
    }
}
