namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Notices that a vehicle has lain on its roof for a while, and rights it when asked.</summary>
public sealed class UnrollVehicle : Component
{
    private const float UpsideDown = 180;

    /// <summary>Degrees from upside down within which the vehicle counts as overturned.</summary>
    internal float _unrollThreshold = 70;

    /// <summary>Seconds.</summary>
    internal float _unrollTime = 5;

    private float _timer;

    public bool NeedsUnroll => _timer > _unrollTime;

    public void Unroll()
    {
        if (!NeedsUnroll)
            return;

        Object.Euler = Object.Euler with { Z = 0 };
        _timer = 0;
    }

    protected override void OnPhysicsStep() =>
        _timer = MathF.Abs(Maths.DeltaAngle(Object.Euler.Z, UpsideDown)) < _unrollThreshold ? _timer + Clock.Step : 0;
}
