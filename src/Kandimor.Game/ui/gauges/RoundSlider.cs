namespace Game.UI;

/// <summary>A knob that is turned by dragging sideways: to the right turns it clockwise and raises the value.</summary>
public sealed class RoundSlider : Component, IPointerDownListener, IPointerUpListener, IDragListener
{
    /// <summary>A drag changes the value only while this has a listener.</summary>
    public Action<float>? onValueChangedEvent;

    /// <summary>The part that turns.</summary>
    public UiRect? graphic;

    public float minAngle = -135;
    public float maxAngle = 135;
    public float minValue;
    public float maxValue = 1;

    /// <summary>Degrees per canvas unit of drag.</summary>
    public float sensibility = 1;

    internal float m_value;

    private UiCanvas? canvas;
    private Vector2 oldTouchPoint;
    private bool dragging;
    private float currentAngle;

    public float value
    {
        get => m_value;
        set
        {
            m_value = Maths.Clamp(value, minValue, maxValue);
            TurnTo(Maths.Lerp(maxAngle, minAngle, Maths.InverseLerp(minValue, maxValue, m_value)));
        }
    }

    public void OnPointerDown(PointerEvent pointer) => (dragging, oldTouchPoint) = (true, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;

        var distance = (pointer.Position.X - oldTouchPoint.X) / (canvas?.ScaleFactor ?? 1);
        oldTouchPoint = pointer.Position;
        TurnTo(Maths.Clamp(currentAngle - distance * sensibility, minAngle, maxAngle));
        if (onValueChangedEvent is null)
            return;

        m_value = Maths.Lerp(maxValue, minValue, Maths.InverseLerp(minAngle, maxAngle, currentAngle));
        onValueChangedEvent(m_value);
    }

    protected override void OnCreate()
    {
        canvas = UiCanvas.RootOf(Object);
        TurnTo(minAngle);
    }

    private void TurnTo(float angle)
    {
        currentAngle = angle;
        graphic?.Object.Rotation = Rotations.Roll(angle);
    }
}
