namespace Kandimor.Content.Sounds;

/// <summary>
/// A running engine, one sample at a time. Each firing is a pressure pulse with a puff of noise; both run down an echoing pipe
/// and through the exhaust's resonances, while the block ticks beside them.
/// </summary>
internal sealed class EngineModel
{
    /// <summary>
    /// A pulse rises for this share of the interval between firings, but at low speed no longer than the limit.
    /// </summary>
    private const float PulseShare = 0.14f;
    private const float LongestPulseSeconds = 0.0013f;

    /// <summary>
    /// The first firing comes this share of an interval into the cycle, which leaves a quiet place to cut grains.
    /// </summary>
    private const float LeadIn = 0.2f;

    /// <summary>
    /// How much of a pulse passes the resonances by. More is duller; less lets an overtone outweigh the firing rate.
    /// </summary>
    private const float DirectShare = 0.6f;
    private const float EchoGain = -0.28f;
    private const float EchoSmoothing = 0.25f;
    private const float TickDecayPerSample = 0.988f;
    private const float OffsetTracking = 0.003f;

    private static readonly Load OnLoad = new(Unevenness: 0.1f, Drive: 1.3f, Brightness: 1, Breath: 0.13f, Clatter: 0.035f);
    private static readonly Load OffLoad = new(Unevenness: 0.24f, Drive: 0.3f, Brightness: 0.45f, Breath: 0.06f, Clatter: 0.04f);

    private readonly EngineCharacter _character;
    private readonly Load _load;
    private readonly Rng _rng;
    private readonly Resonance[] _formants;
    private readonly Noise _breath;
    private readonly Noise _tick;
    private readonly float[] _pipe;
    private double _firingsElapsed;
    private int _fired;
    private int _pipeIndex;
    private float _kick;
    private float _pressure;
    private float _tickLevel;
    private float _echo;
    private float _meanPressure;
    private float _offset;

    public EngineModel(EngineCharacter character, bool onLoad)
    {
        (_character, _load, _rng) = (character, onLoad ? OnLoad : OffLoad, new Rng(character.Seed));
        _formants = [.. character.Formants.Select(formant => new Resonance(formant.Hertz, formant.Sharpness))];
        _breath = new Noise(hertz: 900, sharpness: 0.3f, character.Seed);
        _tick = new Noise(hertz: 2900, sharpness: 0.9f, character.Seed);
        _pipe = new float[(int)(character.EchoSeconds * Mixer.SampleRate)];
    }

    public float Next(float rpm)
    {
        var firingsPerSample = (double)_character.Cylinders * rpm / GranularSignalGenerator.CycleSamplesTimesRpm;
        var pulseRate = MathF.Max((float)firingsPerSample / PulseShare, Signal.SampleSeconds / LongestPulseSeconds);
        Turn(firingsPerSample);
        _pressure += (_kick - _pressure) * pulseRate;
        _kick -= _kick * pulseRate;
        _tickLevel *= TickDecayPerSample;
        _meanPressure += (_pressure - _meanPressure) * OffsetTracking;

        var gas = _pressure - _meanPressure + _pressure * _breath.Next() * _load.Breath * _character.Breath;
        var exhaust = Distort(Resonate(Echo(gas)));
        _offset += (exhaust - _offset) * OffsetTracking;
        return exhaust - _offset + _tickLevel * _tick.Next() * _load.Clatter * _character.Clatter;
    }

    private void Turn(double firings)
    {
        _firingsElapsed += firings;
        var (strength, lag) = _character.Firings[_fired % _character.Cylinders];
        if (_firingsElapsed < _fired + LeadIn + lag)
            return;

        _fired++;
        _kick += MathF.E * strength * (1 + _rng.Range(-_load.Unevenness, _load.Unevenness));
        _tickLevel = strength;
    }

    private float Echo(float input)
    {
        _echo += (_pipe[_pipeIndex] - _echo) * EchoSmoothing;
        var output = _pipe[_pipeIndex] = input + EchoGain * _echo;
        _pipeIndex = (_pipeIndex + 1) % _pipe.Length;
        return output;
    }

    /// <summary>The lowest resonance is the silencer's boom, which load does not change.</summary>
    private float Resonate(float input)
    {
        var output = input * DirectShare;
        for (var i = 0; i < _formants.Length; i++)
            output += _formants[i].Pass(input) * _character.Formants[i].Gain * (i == 0 ? 1 : _load.Brightness);
        return output;
    }

    private float Distort(float input)
    {
        var driven = input * _load.Drive * _character.Rasp;
        return input / MathF.Sqrt(1 + driven * driven);
    }

    private sealed record Load(float Unevenness, float Drive, float Brightness, float Breath, float Clatter);
}
