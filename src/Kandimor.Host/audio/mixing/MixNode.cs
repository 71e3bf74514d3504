namespace Kandimor.Host.Audio;

/// <summary>
/// A point of the mix, be it one sound or a bus: its stream and its inputs are summed, then pass its inserts, its gain and its
/// placement. The main thread changes it while the audio thread renders it.
/// </summary>
public sealed class MixNode
{
    private readonly float[] _block = new float[Mixer.BlockFrames * Mixer.Channels];

    /// <summary>Replaced, never changed, so that the audio thread needs no lock.</summary>
    private MixNode[] _inputs = [];

    private Vector2? _appliedGains;

    public ISampleStream? Stream { get; set; }

    /// <summary>Assign a new array to change them.</summary>
    public IInsert[] Inserts { get; set; } = [];

    public float Gain { get; set; } = 1;

    /// <summary>Null for a sound that is heard alike everywhere.</summary>
    public Placement? Placement { get; set; }

    /// <summary>A paused node is silent and pulls nothing.</summary>
    public bool Paused { get; set; }

    /// <summary>The node this one feeds; null takes it out of the mix.</summary>
    public MixNode? Output
    {
        get;
        set
        {
            field?._inputs = Array.FindAll(field._inputs, input => input != this);
            field = value;
            field?._inputs = [.. field._inputs, this];
        }
    }

    internal void DisconnectInputs()
    {
        foreach (var input in _inputs)
            input.Output = null;
    }

    internal void AddTo(Span<float> mix)
    {
        if (Paused)
            return;

        var block = _block.AsSpan(0, mix.Length);
        block.Clear();
        Stream?.Read(block);
        foreach (var input in _inputs)
            input.AddTo(block);
        foreach (var insert in Inserts)
            insert.Process(block);

        var gains = Gain * (Placement?.GainsFor(Mixer.ListenerPosition) ?? Vector2.One);
        AddRamped(block, mix, _appliedGains ?? gains, gains);
        _appliedGains = gains;
    }

    /// <summary>Glides from the old gains to the new across the block, since a jump would click.</summary>
    private static void AddRamped(ReadOnlySpan<float> block, Span<float> mix, Vector2 gains, Vector2 target)
    {
        var step = (target - gains) * Mixer.Channels / block.Length;
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            gains += step;
            mix[i] += block[i] * gains.X;
            mix[i + 1] += block[i + 1] * gains.Y;
        }
    }
}
