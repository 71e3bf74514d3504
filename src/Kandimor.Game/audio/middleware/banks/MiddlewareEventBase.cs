namespace Vorlanix.Vehicles.Audio;

/// <summary>One voice of the event whose path ends in <see cref="EventName"/>. Without such an event it does nothing.</summary>
public abstract class MiddlewareEventBase : IDisposable
{
    private readonly SceneObject _transform;
    private readonly Body? _rigidbody;
    private readonly SoundEvent? _description;

    protected MiddlewareEventBase(SoundEvent[] events, SceneObject transform, Body? rigidbody)
    {
        (_transform, _rigidbody) = (transform, rigidbody);
        _description = Array.Find(events, candidate => candidate.Path.EndsWith($"/{EventName}", StringComparison.Ordinal));
        Instance = SoundEvents.CreateVoice(_description?.Key ?? default);
    }

    public abstract string EventName { get; }

    public EventVoice Instance { get; }

    /// <summary>Starting and fading out count as playing.</summary>
    public bool IsPlaying => Instance.State != VoiceState.Stopped;

    public ParameterKey GetParameterId(string name) => _description?.FindParameter(name) ?? default;

    public void SetParameterByID(ParameterKey id, float value) => Instance.Set(id, value);

    /// <summary>Starts the event at its object, from the beginning if it is playing.</summary>
    public virtual void Start()
    {
        Instance.Follow(_transform, _rigidbody);
        Instance.Start();
    }

    public void Stop() => Instance.Stop();

    public void Dispose()
    {
        Instance.StopAndRelease();
        GC.SuppressFinalize(this);
    }
}
