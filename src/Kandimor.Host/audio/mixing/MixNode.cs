namespace Kandimor.Host.Audio;

/// <summary>
/// A point of the mix, be it one sound or a bus: its stream and its inputs are summed, then pass its inserts, its gain and its
/// placement. The main thread changes it while the audio thread renders it.
/// </summary>
public sealed class MixNode : Asset
{
    /// <summary>-100 dB.</summary>
    private const float Inaudible = 1e-5f;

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

    /// <summary>Spares the work of rendering while nothing would be heard: for loops, whose place does not matter.</summary>
    public bool RestsWhenSilent { get; set; }

    /// <summary>Whether its first block rises from silence, for sounds that do not begin at zero.</summary>
    public bool FadesIn { get; init; }

    public bool HasInputs => _inputs.Length > 0;

    /// <summary>The node this one feeds; null takes it out of the mix.</summary>
    public MixNode? Output
    {
        get;
        set
        {
            if (field == value)
                return;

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

    /// <summary>Takes this node and all that feed it apart, and disposes of their streams.</summary>
    internal void Dismantle()
    {
        Output = null;
        (Stream as IDisposable)?.Dispose();
        foreach (var input in _inputs)
            input.Dismantle();
    }

    internal void AddTo(Span<float> mix)
    {
        if (Paused)
            return;

        var target = Gain * (Placement?.GainsFor(Mixer.ListenerPosition) ?? Vector2.One);
        var gains = _appliedGains ?? (FadesIn ? Vector2.Zero : target);
        _appliedGains = target;
        if (RestsWhenSilent && MathF.Max(gains.Length(), target.Length()) < Inaudible)
            return;

        Span<float> block = stackalloc float[mix.Length];
        Stream?.Read(block);
        foreach (var input in _inputs)
            input.AddTo(block);
        foreach (var insert in Inserts)
            insert.Process(block);
        AddRamped(block, mix, gains, target);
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
