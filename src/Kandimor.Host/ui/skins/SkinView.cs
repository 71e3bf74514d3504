namespace Kandimor.Host.UI;

/// <summary>
/// Eases the graphics of the control on its object to the look of its state, and leaves them alone in between. It goes
/// after the control.
/// </summary>
public sealed class SkinView : Component
{
    private const float FadeSeconds = 0.08f;

    public Skin Skin = null!;
    public Box? Face;

    /// <summary>Is tinted, so that a white one takes the look's colour.</summary>
    public Graphic? Icon;

    /// <inheritdoc cref="Icon"/>
    public Graphic? Text;

    /// <summary>Shown only while the control is chosen: a tick, an underline.</summary>
    public Graphic? Mark;

    private Selectable _control = null!;
    private UiGroup _group = null!;
    private Look _from;
    private Look _goal;
    private float _progress;

    protected override void OnValidate() => Object.FindOrAdd<UiGroup>();

    protected override void OnCreate() => (_control, _group) = (Get<Selectable>(), Get<UiGroup>());

    protected override void OnEnable()
    {
        _from = _goal = Skin.LookOf(_control);
        _progress = 1;
        Show(_goal);
    }

    protected override void OnEndOfFrame()
    {
        Mark?.Enabled = _control.IsChosen;
        var goal = Skin.LookOf(_control);
        if (goal != _goal)
            (_from, _goal, _progress) = (Look.Blend(_from, _goal, _progress), goal, 0);
        if (_progress >= 1)
            return;

        _progress += Clock.UnscaledDelta / FadeSeconds;
        Show(Look.Blend(_from, _goal, _progress));
    }

    private void Show(in Look look)
    {
        _group.Alpha = look.Opacity;
        this.Rect.Nudge = new Vector2(0, -look.Sink);
        Icon?.Tint = look.Icon;
        Text?.Tint = look.Text;
        if (Face is null)
            return;

        (Face.Color, Face.BottomColor, Face.ShadowColor) = (look.Top, look.Bottom, look.Glow);
        (Face.EdgeColor, Face.EdgeWidth, Face.Lip) = (look.Edge, look.EdgeWidth, look.Lip);
    }
}
