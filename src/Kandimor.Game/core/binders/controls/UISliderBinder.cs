/*
 * On enabling, picks the float or the int variable and stores its event, reader and writer in
 * _currentState, through which all later traffic runs. Variable changes go to MoveSlider and
 * slider moves to OnSliderMoved, each passing through the optional remap.
 */
namespace Vorlanix.Binders;

/// <summary>Keeps a slider and a number in step both ways, optionally spreading the slider over other limits.</summary>
public sealed class UISliderBinder : Component
{
    internal VariableType _variableType;
    internal SharedVariable<float> _floatVariable = null!;
    internal SharedVariable<int> _intVariable = null!;
    internal Slider _slider = null!;
    internal bool _remap;
    internal Vector2 _limits = new(0, 1);

    /// <summary>The variable as it was chosen when the binder was enabled.</summary>
    private (SharedEvent Changed, Func<float> Read, Action<float> Write) _currentState;

    public enum VariableType
    {
        Float,
        Int,
    }

    private Vector2 SliderRange => new(_slider.Min, _slider.Max);

    protected override void OnValidate()
    {
        if (_variableType == VariableType.Int)
            _limits = Int2.Round(_limits);
    }

    protected override void OnEnable()
    {
        // The int writer rounds. With limits 0..10 on a slider of 0..1, position 0.37 maps to 3.7
        // and stores 4, which reads back as position 0.4.
        if (_variableType == VariableType.Int)
            _currentState =
                (_intVariable.Changed, () => _intVariable.Value, value => _intVariable.Value = Maths.RoundToInt(value));
        else
            _currentState = (_floatVariable.Changed, () => _floatVariable.Value, value => _floatVariable.Value = value);

        // Placed before the listener is added, so this first move is not written back; otherwise a
        // value outside the limits, which the remap clamps, would be overwritten on enabling.
        MoveSlider();
        _currentState.Changed.Register(MoveSlider);
        _slider.Changed.AddListener(OnSliderMoved);
    }

    protected override void OnDisable()
    {
        // Uses the event stored on enabling, so it leaves the right variable even if _variableType
        // has changed meanwhile.
        _currentState.Changed.Unregister(MoveSlider);
        _slider.Changed.RemoveListener(OnSliderMoved);
    }

    private void MoveSlider() => _slider.Value = RemapToSlider(_currentState.Read());

    private void OnSliderMoved(float position) => _currentState.Write(RemapToVariable(position));

    private float RemapToSlider(float value) => _remap ? FloatRemap.Remap(value, _limits, SliderRange) : value;

    private float RemapToVariable(float position) => _remap ? FloatRemap.Remap(position, SliderRange, _limits) : position;
}
