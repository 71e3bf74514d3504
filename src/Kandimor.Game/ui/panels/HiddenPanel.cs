/*
 * Moves a progress value toward the end that the visibility flag names, and places the rectangle
 * by the curve's value at that progress. Setting the flag only stores it and raises an event; the
 * frame update does the sliding, so a reversal halfway continues from where the panel is.
 */
namespace Vorlanix.UI;

/// <summary>Slides a rectangle between two anchored positions.</summary>
public sealed class HiddenPanel : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.00001 units.
    /// </summary>
    private const float AtRestSquared = 1e-10f;

    internal UiRect _rectTransform = null!;

    /// <summary>Switched off while the panel rests at its hidden position.</summary>
    internal UiRect _hideTransform = null!;

    internal Vector2 _hidden = new(-100, 0);
    internal Vector2 _shown;

    /// <summary>The seconds of a full slide.</summary>
    internal float _delta = 0.5f;

    internal Curve _curve = Curve.Eased((0, 0), (1, 1));
    internal Reference<bool> _visible = false;
    internal WiredEvent _onVisible = new();
    internal WiredEvent _onNotVisible = new();

    /// <summary>From 0, hidden, to 1, shown.</summary>
    internal float _time;

    public bool Visible
    {
        get => _visible.Value;
        set
        {
            if (_visible.Value == value)
                return;

            _visible.Value = value;
            Announce();
        }
    }

    public void Toggle() => Visible = !Visible;

    /// <summary>
    /// Listeners learn the initial state here, as no change has told them.
    /// </summary>
    protected override void OnStart() => Announce();

    protected override void OnFrame()
    {
        // With a slide of 0.5 seconds, a frame of 0.1 seconds moves this by 0.2.
        _time = Maths.Clamp01(_time + Clock.Delta / _delta * (Visible ? 1 : -1));
        _rectTransform.Position = Maths.Lerp(_hidden, _shown, _curve.Evaluate(_time));
        _hideTransform.Object.Active = Vector2.DistanceSquared(_rectTransform.Position, _hidden) >= AtRestSquared;
    }

    private void Announce() => (Visible ? _onVisible : _onNotVisible).Invoke();
}
