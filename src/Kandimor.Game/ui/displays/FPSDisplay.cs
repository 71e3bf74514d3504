namespace Vorlanix.UI;

/// <summary>Shows the smoothed frame rate, from red when it is low to green at 60.</summary>
public sealed class FPSDisplay : Component
{
    private const float SmoothRate = 60;

    internal Gradient _gradient = new((0, Color.Red), (0.5f, new Color(1, 0.92156863f, 0.015686275f)), (1, Color.Green));

    /// <summary>The smoothing time in seconds.</summary>
    internal float _lerp = 0.1f;

    private Label? _text;
    private float _fps;

    protected override void OnCreate() => _text = Find<Label>();

    protected override void OnFrame()
    {
        if (_text is null || Clock.UnscaledDelta <= 0)
            return;

        _fps = Maths.Lerp(_fps, MathF.Truncate(1 / Clock.UnscaledDelta), Clock.Delta / _lerp);
        _text.ShowNumber("", (int)_fps, "0 FPS");
        _text.Color = _gradient.Evaluate(_fps / SmoothRate);
    }
}
