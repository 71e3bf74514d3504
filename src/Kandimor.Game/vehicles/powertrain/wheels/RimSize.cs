using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>Scales the drawing of a rim to a size in inches.</summary>
public sealed class RimSize : Component
{
    /// <summary>The size that it is drawn at.</summary>
    internal int _default = 1;

    internal int _size;

    /// <summary>The rim's radius in metres.</summary>
    internal WiredEvent<float> _tireInnerRadius = new();

    public int Size
    {
        get => _size;
        set
        {
            _size = value;
            Object.LocalScale = new Vector3((float)value / _default);
            _tireInnerRadius.Invoke(TyreSize.RimRadius(value));
        }
    }
}
