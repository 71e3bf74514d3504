namespace Game.UI;

/// <summary>A bar whose width follows a value from 0 to 1.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>Anchored at the bar's left edge, with its pivot in the middle.</summary>
    public UiRect fill = null!;

    internal float _value;

    public float value
    {
        get => _value;
        set
        {
            _value = Maths.Clamp01(value);
            UpdateBar();
        }
    }

    protected override void OnStart() => UpdateBar();

    private void UpdateBar()
    {
        var width = Object.Rect.Width * _value;
        fill.Size = fill.Size with { X = width };
        fill.Position = fill.Position with { X = width / 2 };
    }
}
