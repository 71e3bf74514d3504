namespace Kandimor.Host.Audio;

/// <summary>Plays one clip at a time into the mix, for as long as it is enabled.</summary>
public sealed class SoundSource : Component
{
    private MixNode? _node;
    private ClipStream? _stream;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying => _stream is { HasEnded: false };

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
            return;

        _node ??= new MixNode();
        _stream = new ClipStream(Clip);
        ApplySettings();
        _node.Stream = _stream;
        _node.Output ??= Mixer.Master;
    }

    public void Stop()
    {
        _stream = null;
        _node?.Output = null;
    }

    protected override void OnEndOfFrame()
    {
        if (IsPlaying)
            ApplySettings();
        else
            Stop();
    }

    protected override void OnDisable() => Stop();

    private void ApplySettings() => (_node!.Gain, _stream!.Pitch, _stream.Loops) = (Volume, Pitch, Loops);
}
