namespace Vorlanix.Vehicles.Audio;

/// <summary>The pump and the valve of an air suspension.</summary>
public class MiddlewareAirSuspension : Component
{
    private const float WidestRatio = 0.99f;

    internal EventKey _event;
    internal string _parameterName = "air_susp_ratio";

    private ParameterKey _ratio;
    private EventVoice _instance = EventVoice.None;

    /// <summary>How fast the height changes, from -1 to 1. Setting it starts the event.</summary>
    public float Ratio
    {
        set
        {
            if (_instance.State != VoiceState.Playing)
            {
                _instance.Start();
                _instance.Follow(Object, Find<Body>());
            }

            _instance.Set(_ratio, Maths.Clamp(value, -WidestRatio, WidestRatio));
        }
    }

    protected override void OnStart() =>
        (_ratio, _instance) = (SoundEvents.FindParameter(_event, _parameterName), SoundEvents.CreateVoice(_event));

    protected override void OnDestroy() => _instance.StopAndRelease();
}
