namespace Kandimor.Host.Audio;

/// <summary>
/// One playable copy of an event. It is valid until it has been released and has stopped; after that, every call does nothing.
/// </summary>
public sealed class EventVoice
{
    private readonly List<InstrumentTrack> _tracks = [];
    private SoundEvent? _event;
    private SceneObject? _followed;
    private Body? _body;
    private bool _isReleased;
    private float _fade = 1;

    internal EventVoice(SoundEvent? source) => (_event, Values) = (source, new ParameterValues(source?.Parameters ?? []));

    /// <summary>The voice of no event.</summary>
    public static EventVoice None { get; } = new(null);

    public bool IsValid => _event is not null;

    public VoiceState State { get; private set; }

    public ParameterValues Values { get; }

    /// <summary>Where its instruments meet, for inserts; null until a start has taken effect, and new after each start.</summary>
    public MixNode? Node { get; private set; }

    /// <summary>
    /// Asked at each start for the sound of every <see cref="Instrument.Supplied"/>; null means that it failed. A sound that is
    /// disposable is disposed of once it has stopped.
    /// </summary>
    public Func<string, ISound?>? SoundSupplier { get; set => field = IsValid ? value : null; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPaused { get => field && IsValid; set; }

    public Vector3 Position { get; set; }

    public void Set(ParameterKey parameter, float value) => Values.Set(parameter, value);

    /// <summary>Moves with the object from now on, at the body's velocity if there is one.</summary>
    public void Follow(SceneObject target, Body? body = null)
    {
        if (IsValid)
            (_followed, _body, Position) = (target, body, target.Position);
    }

    /// <summary>Starts, or starts again, at the end of this frame.</summary>
    public void Start()
    {
        if (IsValid)
            State = VoiceState.Starting;
    }

    /// <summary>Stops after the event's fade-out.</summary>
    public void Stop() => State = Node is null ? VoiceState.Stopped : VoiceState.Stopping;

    public void StopNow()
    {
        if (Node is not null)
            Mixer.Retire(Node);
        _tracks.Clear();
        (Node, State) = (null, VoiceState.Stopped);
    }

    /// <summary>Gives the voice up: it plays on, and is freed once it has stopped.</summary>
    public void Release() => _isReleased = true;

    public void StopAndRelease()
    {
        Stop();
        Release();
    }

    internal void Update(float seconds)
    {
        if (State == VoiceState.Starting)
            Begin(_event!);
        if (State == VoiceState.Stopping)
            _fade -= seconds / _event!.FadeOutSeconds;

        if (Node is not null && (_fade <= 0 || _tracks.TrueForAll(static track => track.HasEnded)))
            StopNow();

        Values.Seek(seconds);
        if (Node is not null)
            Publish(_event!, Node);
        else if (_isReleased)
            Free();
    }

    internal void Free()
    {
        StopNow();
        (_event, _followed, _body, SoundSupplier) = (null, null, null, null);
    }

    private void Begin(SoundEvent source)
    {
        StopNow();
        Values.JumpToTargets();
        (Node, State, _fade) = (new MixNode(), VoiceState.Playing, 1);
        foreach (var instrument in source.Instruments)
        {
            if (instrument.Begin(this) is not { } track)
                continue;

            track.Node.Output = Node;
            _tracks.Add(track);
        }

        Node.RestsWhenSilent = _tracks.TrueForAll(static track => track.Node.RestsWhenSilent);
    }

    private void Publish(SoundEvent source, MixNode node)
    {
        if (_followed.IsAlive())
            Position = _followed.Position;

        var pitch = Pitch;
        if (source.Range is var (near, far))
        {
            var placement = new Placement(Position, near, far, source.SpatialBlend(Values));
            node.Placement = placement;
            if (_body.IsAlive() && _body.Simulated)
                pitch *= placement.DopplerFor(Mixer.ListenerPosition, _body.Velocity.WithZ(0) - SoundListener.Velocity);
        }

        foreach (var track in _tracks)
            track.Follow(Values, pitch);
        (node.Gain, node.Paused) = (Volume * _fade, IsPaused);
        node.Output ??= SoundEvents.FindBus(source.Bus) ?? Mixer.Events;
    }
}
