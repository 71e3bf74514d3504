/*
 * Pairs each skid sound with a wheel by comparing their objects at each physics step, then copies
 * that wheel's ratio. The sounds are collected once, at creation, so one added later gets nothing.
 */
using Game.Vehicles;
using Vorlanix.Vehicles.Audio;

/// <summary>Tells the skid sound on each wheel of a first-generation vehicle how much that wheel slips.</summary>
public sealed class MiddlewareLegacySkid : Component
{
    private WheelsBehavior _wheelsBehavior = null!;
    private List<MiddlewareSkidAudio> _skidAudios = [];

    protected override void OnCreate() =>
        (_wheelsBehavior, _skidAudios) = (Get<WheelsBehavior>(), FindAllBelow<MiddlewareSkidAudio>());

    protected override void OnPhysicsStep()
    {
        foreach (var skid in _skidAudios)
        {
            if (IndexOfWheel(skid.Object) is { } wheel)
                skid.Intensity = _wheelsBehavior.skiddingRatio[wheel];
        }
    }

    private int? IndexOfWheel(SceneObject candidate)
    {
        // The index is used on skiddingRatio too, so both arrays must keep the same order.
        for (var i = 0; i < _wheelsBehavior.Wheels.Length; i++)
        {
            if (_wheelsBehavior.Wheels[i].Wheel == candidate)
                return i;
        }

        return null;
    }
}
