/*
 * Turns the wheel's radius into three announcements, the radius in metres and the smallest and
 * largest rim sizes in whole inches, on start, on validation and when Announce is called.
 */
using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>Tells a wheel's graphics how large its tyre is and which rims fit inside.</summary>
public sealed class WheelGraphicsManager : Component
{
    private const float LargestRimOverSmallest = 1.5f;

    internal IWheel? _wheel;
    internal WiredEvent<float> _setTireRadius = new();
    internal WiredEvent<int> _setMinRimSize = new();
    internal WiredEvent<int> _setMaxRimSize = new();

    public void Announce()
    {
        if (!_wheel.IsAlive())
            return;

        // The tyre's radius in inches serves as the smallest rim size: 0.3048 m gives 12, and 18
        // for the largest.
        var smallestRim = _wheel.Radius * Units.InchesPerMetre;
        _setTireRadius.Invoke(_wheel.Radius);
        _setMinRimSize.Invoke(Maths.RoundToInt(smallestRim));
        _setMaxRimSize.Invoke(Maths.RoundToInt(smallestRim * LargestRimOverSmallest));
    }

    protected override void OnValidate() => Announce();

    protected override void OnStart() => Announce();
}
