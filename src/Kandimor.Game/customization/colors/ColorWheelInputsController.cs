/*
 * Input callbacks only store the current stick vector and trigger direction, and the frame step
 * turns them into movement. A control held still therefore keeps acting, although it raises no new
 * event. The actions are enabled and disabled along with the component, and disposed when it is
 * destroyed.
 */
namespace Vorlanix.UI.ColorPicker;

/// <summary>Moves the marker of the wheel beside it with the right stick, and the brightness with the triggers.</summary>
public sealed class ColorWheelInputsController : Component
{
    /// <summary>Disc units a second at full deflection.</summary>
    internal float _moveSpeed = 50;

    /// <summary>Brightness a second.</summary>
    internal float _valueChangeSpeed = 0.1f;

    private ColorWheelPicker _picker = null!;
    private ColorWheelInputs _inputs = null!;
    private Vector2 _axis;
    private int _targetValue;

    protected override void OnCreate()
    {
        _picker = Get<ColorWheelPicker>();
        _inputs = new ColorWheelInputs();

        var actions = _inputs.ColorPicker;
        actions.MoveSelector.Performed += _ => _axis = actions.MoveSelector.Vector;
        actions.MoveSelector.Canceled += _ => _axis = Vector2.Zero;
        actions.IncreaseValue.Performed += _ => _targetValue = 1;
        actions.IncreaseValue.Canceled += _ => _targetValue = 0;
        actions.DecreaseValue.Performed += _ => _targetValue = -1;
        actions.DecreaseValue.Canceled += _ => _targetValue = 0;
    }

    protected override void OnEnable() => _inputs.Enable();

    protected override void OnFrame()
    {
        // Scaling by the frame time keeps the speed independent of the frame rate: at full
        // deflection and 50 units a second, a frame of 0.02 seconds moves the marker 1 unit.
        if (_axis != Vector2.Zero)
            _picker.MoveSelector(_axis * _moveSpeed * Clock.Delta);
        // Setting the picker's Value announces a colour even if the number stays the same, so it
        // is left alone while no trigger is active.
        if (_targetValue != 0)
            _picker.Value = Maths.Clamp01(_picker.Value + _targetValue * _valueChangeSpeed * Clock.Delta);
    }

    protected override void OnDisable() => _inputs.Disable();

    protected override void OnDestroy() => _inputs.Dispose();
}
