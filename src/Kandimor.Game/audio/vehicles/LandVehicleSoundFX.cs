/*
 * Keeps a vehicle's sounds in a dictionary of sources by key, creates each on first use and steers
 * them every frame. GetAudio creates what is missing, while Existing only looks, so code that
 * silences a sound does not create it. OnCreate finds the vehicle and its wheels, on which
 * everything else depends; OnFrame then updates skid, engine, horn and ignition. A motor change
 * throws away the sources built from the old motor, and the next GetAudio call rebuilds them from
 * the new one.
 */
namespace Game.Vehicles;

/// <summary>
/// A first-generation vehicle's sounds, on named sources that it makes under its "sounds" child when first needed.
/// </summary>
public partial class LandVehicleSoundFX : Component
{
    protected const string CompressorLoop = "compressor_loop";
    protected const string CompressorRelease = "compressor_release";
    protected const float ShortRange = 20;

    private const string Skid = "skid";
    private const string Ignition = "ignition";
    private const string EngineIdle = "engine_idle";
    private const string Bangs = "bangs";
    private const string Horn = "horn";
    private const string RpmLimiting = "rpm_limiting";
    private const string Gearshift = "gearshift";
    private const string OnLoad = "engine_on_load";
    private const string OffLoad = "engine_off_load";

    private const float MiddleRange = 50;
    private const float LongRange = 100;
    /// <summary>
    /// A range of 10 would give a near distance of 0.5. From 20 upwards the cap of 1 in
    /// CreateAudioObj applies.
    /// </summary>
    private const float NearShareOfRange = 0.05f;
    private const float HornVolume = 0.5f;

    /// <summary>The mean skidding ratio below which the tyres are silent.</summary>
    private const float SkidThreshold = 0.2f;

    private const float BriskSeconds = 0.05f;
    private const float QuickSeconds = 0.1f;
    private const float GentleSeconds = 0.2f;

    public WheelsSounds wheelsSounds = new();

    private readonly Dictionary<string, SoundSource> audioList = [];
    private SceneObject? soundsRoot;
    /// <summary>
    /// The motor whose sounds the cached sources hold, kept to recognise a change event that brings
    /// the same motor.
    /// </summary>
    private Motor? _voicedMotor;

    /// <summary>The engine's speed as a smoothed fraction of its maximum.</summary>
    public float engineRpmRatio { get; set; }

    protected LandVehicleBehavior Vehicle { get; private set; } = null!;

    protected WheelsBehavior Wheels { get; private set; } = null!;

    /// <summary>
    /// Null without a motor or when the motor has no sounds, so callers test it first. It is read
    /// afresh each time and follows a motor change at once.
    /// </summary>
    private EngineSoundFX? Sounds => Vehicle.MotorObj?.soundFx;

    /// <summary>
    /// A source made here with a null clip gets one later, when Play is called on it. Subclasses
    /// override this to add keys and pass the rest on; a new key without a case ends in the logged
    /// default.
    /// </summary>
    public virtual SoundSource CreateAudio(string key) => key switch
    {
        Skid => CreateAudioObj(new(key, wheelsSounds.skid, ShortRange, volume: 0, loop: true, awake: true)),
        Ignition => CreateAudioObj(new(key, null, MiddleRange, volume: 0, loop: true, awake: false)),
        EngineIdle => CreateAudioObj(new(key, null, MiddleRange, volume: 0, loop: true, awake: true)),
        Bangs or Gearshift => CreateAudioObj(new(key, null, ShortRange, volume: 1, loop: false, awake: false)),
        Horn => CreateAudioObj(new(key, Settings.Settings.soundsFx.carHonk, ShortRange, HornVolume, loop: true, awake: false)),
        RpmLimiting => CreateAudioObj(new(key, null, LongRange, volume: 0, loop: true, awake: true)),
        OnLoad => CreateEngineLayer(key, Sounds?.accelerating, out granularSynth_OnLoad),
        OffLoad => CreateEngineLayer(key, Sounds?.deccelerating, out granularSynth_OffLoad),
        _ => CreateDefaultAudio(key),
    };

    /// <summary>
    /// Creation runs once per key, until OnMotorChanged removes the entry.
    /// </summary>
    public virtual SoundSource GetAudio(string key) =>
        audioList.TryGetValue(key, out var source) ? source : audioList[key] = CreateAudio(key);

    /// <summary>Silences the vehicle. Its loops come back when the component is next enabled.</summary>
    public void StopAll()
    {
        foreach (var source in audioList.Values)
            source.Stop();
    }

    /// <summary>
    /// The bus is chosen at creation from whether the vehicle is the player's own. The root object
    /// is made with the first source, and later sources share it.
    /// </summary>
    protected SoundSource CreateAudioObj(AudioInfo audioInfo)
    {
        soundsRoot ??= new SceneObject("sounds").Spawn(Object);
        return new SceneObject(audioInfo.name).Spawn(soundsRoot).Add(new SoundSource
        {
            Clip = audioInfo.clip,
            Loops = audioInfo.loop,
            Volume = audioInfo.volume,
            Bus = Vehicle.isMine ? Settings.Settings.soundsFxGroup : Settings.Settings.enemySoundsFxGroup,
            SpatialBlend = 1,
            Near = MathF.Min(NearShareOfRange * audioInfo.distance, 1),
            Far = audioInfo.distance,
            PlaysOnEnable = audioInfo.awake,
        });
    }

    protected override void OnCreate() => (Vehicle, Wheels) = (Get<LandVehicleBehavior>(), Get<WheelsBehavior>());

    protected override void OnEnable()
    {
        // Before any source exists this does nothing. Idle is missing from the list because
        // UpdateIdle restarts it, and the compressor because clearing its type does.
        foreach (var key in (ReadOnlySpan<string>)[Skid, OnLoad, OffLoad])
            Existing(key)?.Play();
        currentAspirationType = null;
        StopIgnitionSound();
    }

    protected override void OnStart()
    {
        // Taken before listening for changes, so that an event naming this same motor does not
        // discard the sources.
        _voicedMotor = Vehicle.MotorObj;
        Vehicle.onPops += OnPopsHandle;
        Vehicle.OnMotorChanged.AddListener(OnMotorChanged);
    }

    protected override void OnFrame()
    {
        UpdateSkid();
        engineRpmRatio = Maths.Lerp(engineRpmRatio, Vehicle.EngineRpm / Vehicle.MaxEngineRpm, Clock.Delta / QuickSeconds);
        // Only motors marked granular get the engine layers and the idle loop; skid, horn and
        // ignition are updated for the others too.
        if (Sounds is { granularSynth: true } sounds)
            UpdateEngine(sounds);
        UpdateHorn();
        UpdateIgnition();
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions from OnStart, so that the vehicle does not call a destroyed
        // component. Destroying the root takes the sources beneath it along.
        Vehicle.onPops -= OnPopsHandle;
        Vehicle.OnMotorChanged.RemoveListener(OnMotorChanged);
        soundsRoot?.Destroy();
    }

    /// <summary>
    /// Closes a share of the remaining gap on each call: a 0.02 second step with 0.1 seconds closes
    /// a fifth. The change is therefore fast at first and slows near the target. A null source is
    /// ignored.
    /// </summary>
    private static void EaseVolume(SoundSource? source, float target, float seconds) =>
        source?.Volume = Maths.Lerp(source.Volume, target, Clock.Delta / seconds);

    /// <summary>
    /// Clip, loop and volume are set before the source starts, so no moment of the old settings is
    /// heard.
    /// </summary>
    private static void Play(SoundSource source, SoundClip? clip, bool loop, float volume)
    {
        (source.Clip, source.Loops, source.Volume) = (clip, loop, volume);
        source.Play();
    }

    private SoundSource? Existing(string key) => audioList.GetValueOrDefault(key);

    private SoundSource CreateDefaultAudio(string key)
    {
        // GetAudio caches the fallback source, so an unknown key is logged on its first request
        // and not on every frame.
        Log.Error($"Key: \"{key}\" not found, returning default audio.");
        return CreateAudioObj(new(key, null, ShortRange, volume: 0, loop: true, awake: true));
    }

    /// <summary>Drops the sources that hold the old motor's sounds; they are made again on their next use.</summary>
    private void OnMotorChanged(Motor? motor)
    {
        // A repeated event for the same motor would otherwise cut the running loops and rebuild
        // them for nothing.
        if (motor == _voicedMotor)
            return;

        (_voicedMotor, currentAspirationType) = (motor, null);
        // The other sources stay, as their clips do not come from the motor or are chosen anew at
        // each play. An entry leaves the dictionary before its object is destroyed, so GetAudio
        // cannot return a dead source.
        foreach (var key in (ReadOnlySpan<string>)[OnLoad, OffLoad, EngineIdle, CompressorLoop, CompressorRelease])
        {
            if (audioList.Remove(key, out var source))
                source.Object.Destroy();
        }
    }

    private void UpdateSkid()
    {
        var skidding = 0f;
        // Builds the mean over the wheels: ratios of 1, 1, 0 and 0 give 0.5, and so a target
        // volume of 0.3 above the threshold.
        foreach (var ratio in Wheels.skiddingRatio)
            skidding += ratio / Wheels.Wheels.Length;

        if (wheelsSounds.enabled && skidding > SkidThreshold)
            EaseVolume(GetAudio(Skid), MathF.Min(skidding - SkidThreshold, 1), QuickSeconds);
        else
            EaseVolume(Existing(Skid), 0, QuickSeconds);
    }

    private void UpdateHorn()
    {
        // The horn is started only when it is not already sounding, since this runs on each frame
        // while the button is held.
        if (!Vehicle.Honk)
            Existing(Horn)?.Stop();
        else if (GetAudio(Horn) is { IsPlaying: false } horn)
            horn.Play();
    }

    /// <summary>
    /// The switch is read every frame, but the clip only when the skid source is created, so a
    /// later change of clip does not reach an existing source.
    /// </summary>
    public sealed class WheelsSounds
    {
        public bool enabled = true;
        public SoundClip? skid;
    }

    /// <summary>Describes a named source; <c>awake</c> makes it play as soon as it is made.</summary>
    public readonly record struct AudioInfo(
        string name, SoundClip? clip, float distance, float volume, bool loop, bool awake, bool granularSynth = false)
    {
        /// <summary>
        /// Names the source after its clip, or "sound_fx" when there is none.
        /// </summary>
        public AudioInfo(SoundClip? clip, float distance, float volume, bool loop, bool awake, bool granularSynth)
            : this(clip?.AssetName ?? "sound_fx", clip, distance, volume, loop, awake, granularSynth)
        {
        }
    }
}
