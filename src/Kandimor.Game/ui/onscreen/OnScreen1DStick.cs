namespace Vorlanix.UI.InputSystem;

/// <summary>A knob that slides up and down, and moves one axis of a stick.</summary>
public sealed class OnScreen1DStick : OnScreenControl, IPointerDownListener, IDragListener, IPointerUpListener
{
    internal string _controlPath = "";

    /// <summary>The travel to either side, in the parent's units.</summary>
    internal float _movementRange = 50;

    /// <summary>Moves the stick's x axis rather than its y.</summary>
    internal bool _switchAxis;

    internal bool _invert;

    /// <summary>The knob jumps to where it is pressed, and is moved from there.</summary>
    internal bool _dynamicOrigin;

    internal WiredEvent<Vector2> _onPointDown = new();
    internal WiredEvent<Vector2> _onPointUp = new();

    private Vector2 _pointerDownPos;
    private Vector2 _startPos;

    public override string ControlPath { get => _controlPath; set => _controlPath = value; }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (PointInParent(eventData) is not { } point)
            return;

        if (_dynamicOrigin)
            _pointerDownPos = point;
        _onPointDown.Invoke(_pointerDownPos);
        MoveTo(point);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (PointInParent(eventData) is { } point)
            MoveTo(point);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        this.Rect.Position = _pointerDownPos = _startPos;
        Send(Vector2.Zero);
        _onPointUp.Invoke(_startPos);
    }

    protected override void OnStart() => _pointerDownPos = _startPos = this.Rect.Position;

    private Vector2? PointInParent(PointerEvent eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (Object.Parent?.FindAbove<UiRect>() is { } parent)
            return parent.ScreenToLocal(eventData.Position);

        Log.Error("OnScreenStick needs to be attached as a child to a UI Canvas to function properly.");
        return null;
    }

    private void MoveTo(Vector2 point)
    {
        var travel = Maths.Clamp(point.Y - _pointerDownPos.Y, -_movementRange, _movementRange);
        this.Rect.Position = _pointerDownPos + new Vector2(0, travel);
        Send((_switchAxis ? Vector2.UnitX : Vector2.UnitY) * (_invert ? -travel : travel) / _movementRange);
    }
}
