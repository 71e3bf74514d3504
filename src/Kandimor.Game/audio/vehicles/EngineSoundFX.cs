/// <summary>The sounds of one motor.</summary>
public sealed class EngineSoundFX : Asset
{
    /// <summary>Whether the vehicle's own sources play the engine, from the two sets of grains and the idle loop.</summary>
    public bool granularSynth;

    /// <summary>The speed at which <see cref="idle"/> plays at its own pitch.</summary>
    public int idleRpm = 800;
    public EngineGranularDataSO? accelerating;
    public EngineGranularDataSO? deccelerating;
    public SoundClip? idle;

    /// <summary>The engine catching.</summary>
    public SoundClip? start;

    /// <summary>The starter turning.</summary>
    public SoundClip? startLoop;

    /// <summary>Never played; when it is set, the exhaust does not pop while the limiter cuts.</summary>
    public SoundClip? rpmLimiting;
    public SoundClip? turboLoop;
    public SoundClip[] pops = [];
    public SoundClip[] gearshift = [];

    /// <summary>Blow-offs, from weak to strong.</summary>
    public SoundClip[] turboRelease = [];
    public SoundClip? middle;
    public float popsVolume = 1;
    public float popsMinDelay = 0.03f;
    public float popsDecaySpeed = 2;
    public float idleVolume = 0.3f;
    public float minPitch = 0.5f;
    public float maxPitch = 3;
    public float lowpassCutoff = 400;
    public float lowPassResonance = 3;
    public float distortionLevel = 0.6f;
}
