/*
 * Sends a control value that depends on how high the pointer stands on the button. The pointer
 * methods only record the state and raise the press and release events. OnFrame turns that state
 * into the intensity, 0 while not pressed, and sends it every frame, but raises _onChanged only
 * when it differs from the frame before.
 */
using Vorlanix.Utilities;

namespace Vorlanix.UI.InputSystem;

/// <summary>A pedal on the screen: the higher up it is pressed, the further it moves its control.</summary>
public sealed class IntensityButton : OnScreenControl, IPointerDownListener, IPointerUpListener, IPointerMoveListener
{
    internal string _controlPath = "";

    /// <summary>Where the intensity is 0 (x) and 1 (y), as shares of the button's height.</summary>
    internal Vector2 _area = new(0, 1);

    internal bool _debug;
    internal WiredEvent<float> _onChanged = new();
    internal WiredEvent _onPressed = new();
    internal WiredEvent _onReleased = new();

    private UiRect _rt = null!;
    private float _intensity;
    private bool _pressed;
    private Vector2 _pointerPosition;

    public override string ControlPath { get => _controlPath; set => _controlPath = value; }

    public float Intensity => _intensity;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_pressed, _pointerPosition) = (true, pointer.Position);
        _onPressed.Invoke();
        if (_debug)
            Log.Info($"{Object.Name} pressed");
    }

    /// <summary>
    /// Moves are recorded without a press too; the position counts only while _pressed is set.
    /// </summary>
    public void OnPointerMove(PointerEvent pointer) => _pointerPosition = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        _pressed = false;
        _onReleased.Invoke();
        if (_debug)
            Log.Info($"{Object.Name} released");
    }

    protected override void OnCreate() => _rt = this.Rect;

    protected override void OnFrame()
    {
        var previous = _intensity;
        _intensity = _pressed ? HeightInBand() : 0;
        Send(_intensity);
        if (!Maths.Approximately(previous, _intensity))
            _onChanged.Invoke(_intensity);
        if (_debug)
            Log.Info($"{Object.Name} intensity: {_intensity}");
    }

    /// <summary>A hidden button never hears its release.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _pressed = false;
    }

    private float HeightInBand()
    {
        var rect = _rt.GetWorldRect();
        // For a button 200 high whose Y is 100, an area of (0.25, 0.75) spans 150 to 250, so a
        // pointer at 200 gives 0.5.
        return Maths.InverseLerp(rect.Y + rect.Height * _area.X, rect.Y + rect.Height * _area.Y, _pointerPosition.Y);
    }
}
