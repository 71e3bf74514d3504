namespace Kandimor.Host.Input;

/// <summary>A key, button, trigger or stick, or one direction of a stick; on-screen controls move it as hardware does.</summary>
public sealed class DeviceControl
{
    /// <summary>The travel from which a control counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    private readonly DeviceControl _whole;
    private readonly Vector2 _direction;
    private readonly bool _isOneWay;
    private readonly Dictionary<object, Vector2> _virtualValues = [];
    private Vector2 _hardwareValue;

    internal DeviceControl(DeviceKind device) => (Device, _whole) = (device, this);

    /// <summary>Makes the part of a stick that lies along a direction.</summary>
    internal DeviceControl(DeviceControl stick, Vector2 direction, bool isOneWay) =>
        (Device, _whole, _direction, _isOneWay) = (stick.Device, stick, direction, isOneWay);

    public DeviceKind Device { get; }

    /// <summary>Both axes of a stick; any other control has its value in x.</summary>
    public Vector2 Vector => IsPart ? new Vector2(Project(_whole.Vector), 0) : Strongest();

    public float Value => Vector.X;

    public bool IsPressed => Vector.Length() >= PressPoint;

    /// <summary>The <see cref="InputQueue.Moment"/> at which it last went from rest to pressed, typing included.</summary>
    public long PressedAt { get; private set; }

    private bool IsPart => _whole != this;

    /// <summary>Whether it is pressed, even while a text field keeps the keyboard from the actions.</summary>
    private bool IsHeld => (IsPart ? new Vector2(Project(_whole.Raw()), 0) : Raw()).Length() >= PressPoint;

    /// <summary>Whether the two are the same control, or parts of the same stick.</summary>
    internal bool Overlaps(DeviceControl other) => _whole == other._whole;

    internal void SetHardware(Vector2 value)
    {
        var wasPressed = IsHeld;
        MoveHardware(value);
        NotePress(wasPressed);
    }

    /// <summary>Keeps each sender's value apart, so that an idle on-screen control does not cancel a held one.</summary>
    internal void SetVirtual(object sender, Vector2 value)
    {
        var wasPressed = IsHeld;
        if (value == Vector2.Zero)
            _whole._virtualValues.Remove(sender);
        else
            _whole._virtualValues[sender] = IsPart ? _direction * value.X : value;
        NotePress(wasPressed);
    }

    internal void Reset()
    {
        _hardwareValue = Vector2.Zero;
        _virtualValues.Clear();
    }

    private void NotePress(bool wasPressed)
    {
        if (!wasPressed && IsHeld)
            PressedAt = InputQueue.Moment;
    }

    private void MoveHardware(Vector2 value)
    {
        if (!IsPart)
        {
            _hardwareValue = value;
            return;
        }

        var along = Vector2.Dot(_whole._hardwareValue, _direction);
        var isHeldTheOtherWay = _isOneWay && value.X == 0 && along < 0;
        if (!isHeldTheOtherWay)
            _whole._hardwareValue += _direction * (value.X - along);
    }

    private float Project(Vector2 stick)
    {
        var along = Vector2.Dot(stick, _direction);
        return _isOneWay ? MathF.Max(0, along) : along;
    }

    private Vector2 Strongest() => Raw(muted: Device == DeviceKind.Keyboard && Keyboard.IsTyping);

    private Vector2 Raw(bool muted = false)
    {
        var sum = Vector2.Zero;
        foreach (var value in _virtualValues.Values)
            sum += value;

        var onScreen = Vector2.Clamp(sum, -Vector2.One, Vector2.One);
        var hardware = muted ? Vector2.Zero : _hardwareValue;
        return onScreen.LengthSquared() > hardware.LengthSquared() ? onScreen : hardware;
    }
}
