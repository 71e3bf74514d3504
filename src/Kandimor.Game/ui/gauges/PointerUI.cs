/*
 * Maps a value's place in its range onto an angle between two limits and rolls the object to it
 * every frame. The setters only store, so a change shows at the next frame.
 */
namespace Game.UI;

/// <summary>A needle that turns with a value; a range narrower than 1 counts as 1 wide.</summary>
public sealed class PointerUI : Component
{
    internal float m_minAngle;
    internal float m_maxAngle;
    internal float m_minValue;
    internal float m_maxValue;
    internal float m_value;
    internal bool _clamp;

    public float minAngle { get => m_minAngle; set => m_minAngle = value; }

    public float maxAngle { get => m_maxAngle; set => m_maxAngle = value; }

    public float minValue { get => m_minValue; set => m_minValue = value; }

    public float maxValue { get => m_maxValue; set => m_maxValue = value; }

    public float value { get => m_value; set => m_value = value; }

    protected override void OnValidate()
    {
        // Lowers the minimum first, so that the clamp after it gets an ordered range.
        m_minValue = Math.Min(m_minValue, m_maxValue);
        ClampValue();
    }

    protected override void OnFrame()
    {
        if (_clamp)
            ClampValue();

        // With values 0 to 200 and angles 120 to -120, a value of 50 gives 0.25 and 60 degrees.
        var share = (m_value - m_minValue) / Math.Max(m_maxValue - m_minValue, 1);
        Object.Rotation = Rotations.Roll(float.Lerp(m_minAngle, m_maxAngle, share));
    }

    private void ClampValue() => m_value = Maths.Clamp(m_value, m_minValue, m_maxValue);
}
