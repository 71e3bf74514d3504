using Game.Vehicles;
using Vorlanix.Vehicles.Audio;

/// <summary>Feeds the air suspension's sound from a first-generation wheel set, from the first time that it moves.</summary>
public sealed class MiddlewareLegacyAirSuspension : MiddlewareAirSuspension
{
    private WheelsBehavior _wheelsBehaviour = null!;
    private float _ratio;

    protected override void OnCreate() => _wheelsBehaviour = Get<WheelsBehavior>();

    protected override void OnFrame()
    {
        var ratio = _wheelsBehaviour.AdjustableHeight ? _wheelsBehaviour.AdjustingSuspension : 0;
        if (ratio != _ratio)
            Ratio = _ratio = ratio;
    }
}
