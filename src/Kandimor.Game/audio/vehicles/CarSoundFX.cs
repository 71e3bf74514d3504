/*
 * Adds two things to the base vehicle's sounds: the sources for the compressor's loops, and puffs
 * of air when air suspension moves. CreateAudio supplies the compressor sources that the base
 * class asks for by key and then drives. The start records a height for each wheel, and each frame
 * compares the wheels with those records, so the base start and frame run first and the suspension
 * follows. A puff is an object of its own with a timer, not one of the cached sources.
 */
using Game.Others;
using Inventory;
using Vehicles;

namespace Game.Vehicles;

/// <summary>Adds a car's compressor and air suspension to the sounds of a vehicle.</summary>
public sealed class CarSoundFX : LandVehicleSoundFX
{
    private const float AirRange = 40;
    private const float AirVolumePerTravel = 0.5f;

    public TurboSounds turboSounds = new();
    public NitroSound nitroSound = new();
    public BackfireSounds backfireSounds = new();
    public GearShiftSounds gearShiftSounds = new();

    private CarCustManager? _customization;
    private float[] previousSuspensionHeights = [];

    /// <summary>
    /// Both sources begin at volume 0 and without a clip, which the base class assigns when it
    /// starts the loops. Other keys must go on to the base, which knows the rest.
    /// </summary>
    public override SoundSource CreateAudio(string key) => key is CompressorLoop or CompressorRelease
        ? CreateAudioObj(new(key, null, ShortRange, volume: 0, loop: true, awake: key == CompressorLoop))
        : base.CreateAudio(key);

    protected override void OnStart()
    {
        base.OnStart();
        _customization = Find<CarCustManager>();
        // Records the starting heights, so that the first frame does not take a wheel's whole
        // height for travel. Without a customization manager the array stays empty.
        if (_customization is not null)
            previousSuspensionHeights = [.. Wheels.Wheels.Select((_, wheel) => HeightOf(wheel))];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_customization is { suspensionType: SuspenionTypes.Air })
            UpdateAirSuspension();
    }

    /// <summary>
    /// Turned round: the result grows as the reported suspension height falls, and "rising" below
    /// follows this value.
    /// </summary>
    private float HeightOf(int wheel) => 1 - Wheels.GetSuspensionHeight(wheel);

    private void UpdateAirSuspension()
    {
        var (rising, travel) = (false, 0f);
        for (var wheel = 0; wheel < previousSuspensionHeights.Length; wheel++)
        {
            var height = HeightOf(wheel);
            // One rising wheel is enough to choose the pumping sound for the whole car, even while
            // others sink.
            rising |= height > previousSuspensionHeights[wheel];
            travel += MathF.Abs(height - previousSuspensionHeights[wheel]);
            previousSuspensionHeights[wheel] = height;
        }

        // Travel is summed over the wheels: two that move 0.1 each give 0.2, and so a volume of
        // 0.1.
        if (travel > 0)
            PuffAir(Settings.Settings.GetSound(rising ? "air_pumping" : "air_release"), travel * AirVolumePerTravel);
    }

    /// <summary>
    /// Each call spawns a separate object, so a new puff does not cut off the previous one. Its
    /// timer is the clip's length, or 0 without a clip.
    /// </summary>
    private void PuffAir(SoundClip? clip, float volume) => new SceneObject("air_sound").At(Object.Position).With(
        new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Bus = Settings.Settings.soundsFxGroup,
            SpatialBlend = 1,
            Far = AirRange,
            PlaysOnEnable = true,
        },
        new TimedDestructor { time = clip?.Seconds ?? 0 }).Spawn();

    public sealed class TurboSounds
    {
        public SoundClip? main;
        public SoundClip? sneeze;
        public float maxMainVolume = 0.3f;
        public float sneezeSensibility = 5;
        public float sneezePlayInterval = 1;
    }

    public sealed class NitroSound
    {
        public SoundClip? main;
        public float volume = 1;
    }

    public sealed class BackfireSounds
    {
        public SoundClip[] sounds = [];
        public float volume = 1;
        public float intervalMin = 0.1f;
        public float intervalMax = 0.3f;
    }

    public sealed class GearShiftSounds
    {
        public SoundClip[] sounds = [];
        public float volume = 0.5f;
    }
}
