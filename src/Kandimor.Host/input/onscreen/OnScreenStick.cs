namespace Kandimor.Host.UI;

/// <summary>A stick of two axes, pushed from the middle of its rectangle towards the pointer that presses it.</summary>
public sealed class OnScreenStick : OnScreenControl, IPointerDownListener, IPointerMoveListener, IPointerUpListener
{
    private bool _isPressed;

    public override string ControlPath { get; set; } = "";

    public UiRect Knob { get; set; } = null!;

    /// <summary>How far the knob is from the middle at full tilt, in canvas units.</summary>
    public float Travel { get; set; } = 40;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        OnPointerMove(pointer);
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        if (_isPressed)
            Tilt((this.Rect.ScreenToLocal(pointer.Position) - this.Rect.Rect.Center).ClampLength(Travel));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        Tilt(Vector2.Zero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_isPressed, Knob.Position) = (false, Vector2.Zero);
    }

    private void Tilt(Vector2 offset)
    {
        Knob.Position = offset;
        Send(offset / Travel);
    }
}
