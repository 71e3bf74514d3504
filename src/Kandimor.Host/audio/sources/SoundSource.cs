using System.Runtime.InteropServices;

namespace Kandimor.Host.Audio;

/// <summary>
/// Plays a clip, and any number of one-shots over it, for as long as it is enabled. The sound passes the object's
/// <see cref="IInsert"/> components in their order, then the volume and the distance. Changes are heard from the frame's end.
/// </summary>
[RunOrder(AfterTheGame)]
public sealed class SoundSource : Component
{
    private const int AfterTheGame = 10_000;

    private readonly List<Voice> _oneShots = [];
    private readonly List<IInsert> _filters = [];
    private MixNode _node = new();
    private Voice? _voice;
    private float _startOffset;

    /// <summary>The group of every source that names none.</summary>
    public static MixNode DefaultBus { get; set; } = Mixer.Sources;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>From 0 to <see cref="Mixer.HighestPitch"/>.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, Mixer.HighestPitch) : 0; } = 1;

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the object is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>It is at full level within this many metres.</summary>
    public float Near { get; set; } = 1;

    /// <summary>It is silent beyond this many metres.</summary>
    public float Far { get; set; } = 100;

    /// <summary>The group it plays into; null for <see cref="DefaultBus"/>.</summary>
    public MixNode? Bus { get; set; }

    /// <summary>Whether the clip plays; one-shots do not count, and a paused source does not play.</summary>
    public bool IsPlaying => _voice is { Stream.HasEnded: false, Node.Paused: false };

    /// <summary>The place in the clip, in seconds. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => _voice?.Stream.Time ?? _startOffset;
        set
        {
            if (_voice is { Stream.HasEnded: false })
                _voice.Stream.Time = value;
            else
                _startOffset = value;
        }
    }

    /// <summary>Resumes a paused clip, and otherwise starts the clip anew.</summary>
    public void Play()
    {
        if (_voice is { Node.Paused: true } && _voice.Clip == Clip)
            _voice.Node.Paused = false;
        else
            PlayAt(0);
    }

    /// <summary>Starts the clip anew when <see cref="Mixer.Time"/> reaches the given time.</summary>
    public void PlayAt(double audioTime)
    {
        StopClip();
        if (Clip is null || !IsLive)
            return;

        var stream = new ClipStream(Clip) { Loops = Loops, StartTime = audioTime, Time = _startOffset };
        _voice = new Voice(Clip, stream, new MixNode { Stream = stream, FadesIn = Loops });
        _startOffset = 0;
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (!IsLive)
            return;

        var stream = new ClipStream(clip);
        _oneShots.Add(new Voice(clip, stream, new MixNode { Stream = stream, Gain = volume }));
    }

    public void Pause() => _voice?.Node.Paused = true;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static shot => Mixer.Retire(shot.Node));
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnEndOfFrame()
    {
        GatherFilters();
        var sounds = _voice is not null || _oneShots.Count > 0 || _node.HasInputs || (Clip is null && _filters.Count > 0);
        if (sounds)
            Publish();
        _node.Output = sounds ? Bus ?? DefaultBus : null;
    }

    protected override void OnDisable()
    {
        Stop();
        Mixer.Retire(_node);
        _node = new MixNode();
    }

    private void StopClip()
    {
        if (_voice is not null)
            Mixer.Retire(_voice.Node);
        _voice = null;
    }

    private void GatherFilters()
    {
        _filters.Clear();
        var isFirstSource = Find<SoundSource>() == this;
        for (var i = 0; isFirstSource && i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IInsert filter and Component { IsLive: true })
                _filters.Add(filter);
        }
    }

    private void Publish()
    {
        if (!_node.Inserts.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(_filters)))
            _node.Inserts = [.. _filters];
        _node.Gain = Volume;
        _node.Placement = new Placement(Object.Position, Near, Far, SpatialBlend);
        _node.RestsWhenSilent = Loops && IsPlaying && _oneShots.Count == 0;

        _voice?.Stream.Loops = Loops;
        if (_voice is not null && !KeepPlaying(_voice))
            _voice = null;
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!KeepPlaying(_oneShots[i]))
                _oneShots.RemoveAt(i);
        }
    }

    private bool KeepPlaying(Voice voice)
    {
        voice.Stream.Pitch = Pitch;
        voice.Node.Output = voice.Stream.HasEnded ? null : _node;
        return voice.Node.Output is not null;
    }

    private sealed record Voice(SoundClip Clip, ClipStream Stream, MixNode Node);
}
