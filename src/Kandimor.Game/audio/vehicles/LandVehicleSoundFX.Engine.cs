/*
 * Blends a running engine from three loops and plays its starter, pops and shift bangs as separate
 * events. Each frame UpdateEngine smooths the throttle into a field and shares the volume between
 * the on-load layer, the off-load layer and the idle loop. UpdateIgnition watches the key and the
 * engine state, and runs the starter as a routine guarded by a flag. Pops and bangs come instead
 * from the vehicle's event, which calls OnPopsHandle.
 */
namespace Game.Vehicles;

// The engine's two granular layers, its idle, its starter and its exhaust's pops.
public partial class LandVehicleSoundFX
{
    private const int KeyStart = 2;
    private const float OverrunSilentRpm = 500;
    private const float OverrunFullRpm = 900;

    /// <summary>The idle loop has faded out this far above the idle speed.</summary>
    private const float IdleRpmSpan = 500;
    private const float StarterFadeSeconds = 0.3f;
    private const float StarterSilence = 0.01f;
    private const float QuietestPop = 0.5f;

    private GranularEngineBehaviour granularSynth_OnLoad = null!;
    private GranularEngineBehaviour granularSynth_OffLoad = null!;
    private bool playingIgnitionRoutine;
    private Routine? ignitionRoutine;
    private bool engineOn;
    private int bangIndex;
    private float tps;
    private float cuttingRpm;

    /// <summary>
    /// Ends as soon as the engine runs, even if the key is still held.
    /// </summary>
    private bool IsCranking => Vehicle is { keyState: KeyStart, EngineOn: false };

    public void OnPopsHandle(float strengh)
    {
        if (Sounds is not { } sounds || !IsLive)
            return;

        // A shift bang takes precedence during a gear change, but only if the motor has such
        // clips; otherwise an ordinary pop is tried. The strength scales the volume of either.
        if (Vehicle.shiftingGear != 0 && sounds.gearshift.Length > 0)
            PlayShiftBang(sounds.gearshift, strengh);
        else if (sounds.pops.Length > 0 && (sounds.rpmLimiting is null || !Vehicle.cuttingRpm))
            GetAudio(Bangs).PlayOnce(Rng.Shared.Pick(sounds.pops), Rng.Shared.Range(QuietestPop, sounds.popsVolume) * strengh);
    }

    /// <summary>Turns the starter while the key is held; then the engine catches, or the starter dies away.</summary>
    public IEnumerator<Wait> PlayIgnitionSound()
    {
        if (Sounds is not { } sounds)
            yield break;

        var source = GetAudio(Ignition);
        // Raised while the starter turns, so that UpdateIgnition does not launch a second routine
        // on the next frame.
        playingIgnitionRoutine = true;
        Play(source, sounds.startLoop ?? Settings.Settings.soundsFx.ignitionLoop, loop: true, volume: 1);
        // If the engine was already on when the routine began, this loop is skipped and the
        // catching sound replaces the starter at once.
        while (IsCranking)
            yield return Wait.NextFrame;

        playingIgnitionRoutine = false;
        if (Vehicle.EngineOn)
        {
            Play(source, sounds.start ?? Settings.Settings.soundsFx.ignitionEnd, loop: false, volume: 1);
            yield break;
        }

        // From volume 1 this takes about 0.3 seconds. The flag is already down, so turning the key
        // again during the fade lets UpdateIgnition stop this routine and start afresh.
        while (source.Volume > StarterSilence)
        {
            source.Volume -= Clock.Delta / StarterFadeSeconds;
            yield return Wait.NextFrame;
        }

        source.Stop();
    }

    /// <summary>
    /// Hands back the behaviour as well as the source, because UpdateEngine sets speed and volume
    /// on the behaviour. Grains and speed limits are read once here, so a new motor needs a new
    /// layer.
    /// </summary>
    private SoundSource CreateEngineLayer(string key, EngineGranularDataSO? grains, out GranularEngineBehaviour layer)
    {
        var source = CreateAudioObj(new(key, null, LongRange, volume: 1, loop: true, awake: true, granularSynth: true));
        layer = source.Object.Add<GranularEngineBehaviour>();
        (layer.EngineData, layer.Randoness) = (grains?.GetData(), 1);
        (layer.MaxRpm, layer.MinRpm) = (Vehicle.MaxEngineRpm, Vehicle.MinEngineRpm);
        layer.CylinderCount = Vehicle.MotorObj?.cylinders ?? layer.CylinderCount;
        source.Object.Add<NativeAudioSynthesizer>();
        return source;
    }

    private void UpdateEngine(EngineSoundFX sounds)
    {
        // Called for their side effect: creating a source also fills the matching granularSynth
        // field, which the lines below use. This covers the first frame and the first one after a
        // motor change.
        GetAudio(OnLoad);
        GetAudio(OffLoad);

        var rpm = Vehicle.EngineRpm;
        // A stopped engine eases towards zero throttle, whatever the pedal reports.
        tps = Maths.Lerp(tps, Vehicle.EngineOn ? Vehicle.realTpsRatio : 0, Clock.Delta / QuickSeconds);
        var idleShare = sounds.idle is null ? 0 : UpdateIdle(sounds, rpm);
        granularSynth_OnLoad.Rpm = granularSynth_OffLoad.Rpm = rpm;
        granularSynth_OnLoad.Volume = tps;
        // With a closed throttle, 700 rpm and an idle share of 0.4, this is 1 * 0.5 * 0.6 = 0.3.
        // Below 500 rpm the layer is silent.
        granularSynth_OffLoad.Volume = (1 - tps) * Maths.InverseLerp(OverrunSilentRpm, OverrunFullRpm, rpm) * (1 - idleShare);

        cuttingRpm = RevLimiterSound.NextHold(cuttingRpm, Vehicle.cuttingRpm);
        granularSynth_OnLoad.RevLimiting = cuttingRpm > RevLimiterSound.AudibleHold;
        granularSynth_OnLoad.RevLimiterLength = RevLimiterSound.HalfPeriod(Vehicle.EnginePower);
    }

    /// <summary>Returns the share of the engine's sound that the idle loop takes.</summary>
    private float UpdateIdle(EngineSoundFX sounds, float rpm)
    {
        var idle = GetAudio(EngineIdle);
        // The source is made without a clip, and StopAll may have stopped it, so the loop is
        // started here. Keeping the current volume avoids a jump.
        if (!idle.IsPlaying)
            Play(idle, sounds.idle, loop: true, idle.Volume);

        // A throttle of 0.2 at 250 rpm above the minimum gives 0.8 * 0.5 = 0.4. The returned share
        // is not scaled by the idle volume.
        var share = (1 - tps) * (1 - Maths.Clamp01((rpm - Vehicle.MinEngineRpm) / IdleRpmSpan));
        idle.Volume = Maths.Lerp(idle.Volume, Vehicle.EngineOn ? share * sounds.idleVolume : 0, Clock.Step / GentleSeconds);
        // At twice idleRpm the loop plays at pitch 2.
        idle.Pitch = rpm / sounds.idleRpm;
        return share;
    }

    private void UpdateIgnition()
    {
        // The second case catches an engine that came on without cranking. It compares with last
        // frame's state, so the field must be updated only after this test.
        if (!playingIgnitionRoutine && (IsCranking || (Vehicle.EngineOn && !engineOn)))
        {
            ignitionRoutine?.Stop();
            ignitionRoutine = StartRoutine(PlayIgnitionSound());
        }

        engineOn = Vehicle.EngineOn;
    }

    /// <summary>A routine that was cut off while cranking would otherwise bar every later one.</summary>
    private void StopIgnitionSound()
    {
        ignitionRoutine?.Stop();
        playingIgnitionRoutine = false;
        Existing(Ignition)?.Stop();
    }

    private void PlayShiftBang(SoundClip[] clips, float strength)
    {
        // A bang still playing is not interrupted, and the index advances only when a new one
        // starts.
        if (GetAudio(Gearshift) is not { IsPlaying: false } source)
            return;

        var clip = clips[(int)GranularSignalGenerator.PingPong(++bangIndex, clips.Length - 1)];
        Play(source, clip, loop: false, Rng.Shared.Range(QuietestPop, 1) * strength);
    }
}
