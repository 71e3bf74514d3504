/*
 * Drives the compressor's two sources on each physics step, one for the whine and one for the air
 * let out. The step compares the vehicle's aspiration type with the one it last saw and passes on
 * whether it changed; only then do the turbo and supercharger methods load clips and start the
 * loops. After that they just steer volume and pitch. Enabling the component or changing the motor
 * clears the remembered type, which forces that start again.
 */
using static Game.Vehicles.LandVehicleBehavior;

namespace Game.Vehicles;

// Forced induction: the whine and the blow-off.
public partial class LandVehicleSoundFX
{
    private const float FullVolumePressure = 100;
    private const float HighestPitchRpm = 20_000;
    private const float WhineRpmPerVolume = 1000;
    private const float WeakestBlowOff = 0.1f;
    private const float ValveFlowShare = 0.5f;

    /// <summary>The weakest blow-off skips this share of its clip.</summary>
    private const float LatestBlowOffStart = 0.5f;

    /// <summary>Null makes the next step start the compressor's loops anew.</summary>
    private AspirationTypes? currentAspirationType;

    /// <summary>An engine that is switched off keeps its last flow, which must not blow off for ever.</summary>
    private float ValveFlow => Vehicle.EngineOn ? Vehicle.priorityValveMassFlow : 0;

    /// <summary>
    /// Callers raise this to a power, which quietens small flows: a flow of 1 opens 0.5, heard as
    /// 0.25 when squared and 0.125 when cubed, before the maximum volume is applied.
    /// </summary>
    private float ValveOpening => ValveFlow * ValveFlowShare;

    protected override void OnPhysicsStep()
    {
        if (Sounds is not { } sounds)
            return;

        // Must be worked out before the field is overwritten. A motor without sounds returns
        // earlier and leaves the field alone, so the change is still noticed once sounds exist.
        var changed = currentAspirationType != Vehicle.aspirationType;
        currentAspirationType = Vehicle.aspirationType;
        switch (Vehicle.aspirationType)
        {
            case AspirationTypes.Turbocharged or AspirationTypes.TwinCharged:
                UpdateTurbo(sounds, Vehicle.Compressors[0], changed);
                break;
            case AspirationTypes.Supercharged:
                UpdateSupercharger(Vehicle.Compressors[0], changed);
                break;
            default:
                // Looks up existing sources only, so an engine without a compressor does not
                // create them just to stop them.
                Existing(CompressorLoop)?.Stop();
                Existing(CompressorRelease)?.Stop();
                break;
        }
    }

    private void UpdateTurbo(EngineSoundFX sounds, Compressor turbo, bool changed)
    {
        var (loop, release) = (GetAudio(CompressorLoop), GetAudio(CompressorRelease));
        // With blow-off clips the release source plays single shots; without them it loops the
        // compressor's own clip, and the valve sets its volume.
        var blowsOff = sounds.turboRelease.Length > 0;
        if (changed)
        {
            loop.Pitch = release.Pitch = 1;
            Play(loop, sounds.turboLoop ?? turbo.soundFx0, loop: true, volume: 0);
            Play(release, blowsOff ? null : turbo.soundFx1, loop: !blowsOff, volume: 0);
        }

        if (Vehicle.EngineOn)
        {
            // Set directly, not eased: a pressure of 50 gives half of the compressor's maximum
            // volume.
            loop.Volume = Vehicle.CompressorsPressure / FullVolumePressure * turbo.maxVolume;
        }
        else
        {
            EaseVolume(loop, 0, GentleSeconds);
            EaseVolume(release, 0, GentleSeconds);
        }

        if (blowsOff)
            UpdateBlowOff(release, sounds.turboRelease);
        else
            EaseVolume(release, turbo.maxVolume * ValveOpening * ValveOpening, BriskSeconds);
    }

    private void UpdateBlowOff(SoundSource release, SoundClip[] clips)
    {
        // Once the manifold pressure is no longer below the intake pressure, a blow-off still
        // sounding is faded out early.
        if (release.IsPlaying && Vehicle.manifoldPressure >= Vehicle.intakePressure)
            EaseVolume(release, 0, QuickSeconds);

        var flow = Maths.Clamp01(ValveFlow);
        // A blow-off at full volume is left to play on, but one that has begun to fade may be
        // replaced by a new one.
        if (flow <= WeakestBlowOff || release is { IsPlaying: true, Volume: >= 1 })
            return;

        // The clamped flow keeps the index in range: with four clips, a flow of 0.7 gives 2.1 and
        // picks index 2.
        var clip = clips[Maths.RoundToInt(flow * (clips.Length - 1))];
        Play(release, clip, loop: false, volume: 1);
        // Comes after Play, which puts in the new clip. A flow of 0.2 starts a two-second clip at
        // 0.8 seconds; full flow starts it at the beginning.
        release.Time = clip.Seconds * (1 - flow) * LatestBlowOffStart;
    }

    private void UpdateSupercharger(Compressor blower, bool changed)
    {
        var (loop, release) = (GetAudio(CompressorLoop), GetAudio(CompressorRelease));
        if (changed)
        {
            (loop.Pitch, release.Pitch) = (0, 1);
            Play(loop, blower.soundFx0, loop: true, volume: 0);
            Play(release, blower.soundFx1, loop: true, volume: 0);
        }

        if (Vehicle.EngineOn)
        {
            // At full throttle the drive reaches 1 when the engine turns 1000 rpm above its
            // minimum; at half throttle that takes 2000.
            var drive = Vehicle.realTpsRatio * (Vehicle.EngineRpm - Vehicle.MinEngineRpm) / WhineRpmPerVolume;
            loop.Pitch = float.Lerp(blower.minPitch, blower.maxPitch, Vehicle.CompressorsRpm / HighestPitchRpm);
            EaseVolume(loop, drive * blower.maxVolume, BriskSeconds);
            EaseVolume(release, blower.maxVolume * ValveOpening * ValveOpening * ValveOpening, BriskSeconds);
        }
        else
        {
            // Pitch sinks along with volume, so the blower is heard to run down instead of only
            // growing quieter.
            loop.Pitch = Maths.Lerp(loop.Pitch, 0, Clock.Delta / GentleSeconds);
            EaseVolume(loop, 0, GentleSeconds);
            EaseVolume(release, 0, GentleSeconds);
        }
    }
}
