/*
 * Checks what vehicles sound like by running the game and measuring the peak of the mix. Engines
 * reach the mix through two nodes, Mixer.Sources and Mixer.Events, and Voices mutes one at a time
 * to tell which of them carries the engine. Most tests start from Revving, which gives a running
 * car its own listener and a steady part throttle. Where loudness can't tell sounds apart, the
 * tests look at the voice count, the clips or the playing flags instead.
 */
using Game.Others;
using Game.Settings;
using Game.Vehicles;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Sounds;
using Vehicles;
using static Kandimor.Tests.Hearing;

namespace Kandimor.Tests;

public sealed class VehicleSoundTests : VehicleTest
{
    /// <summary>
    /// A peak above Audible counts as heard and one up to Silent as quiet; the gap between them
    /// keeps a faint remainder from passing as an engine.
    /// </summary>
    private const float Audible = 0.05f;
    private const float Silent = 0.001f;

    public VehicleSoundTests() => SoundEvents.LoadBank(SoundBanks.Common);

    [Theory]
    [InlineData("hatchback", true, "turbo_large")]
    [InlineData("coupe", true, "supercharger")]
    [InlineData("supercar", false)]
    [InlineData("sportbike", false)]
    [InlineData("cruiser", false)]
    [InlineData("truck", false, "turbo_large")]
    public void EveryVehicleHasOneVoiceThatEndsWithTheEngine(string id, bool onSources, params string[] extras)
    {
        var vehicle = Revving(id, extras);

        Assert.Equal((onSources, !onSources), Voices());

        // The engine is switched off a tenth of a second after lifting from full throttle, so
        // whatever the lift sets off must also have ended seven seconds later.
        vehicle.TpsRatio = 1;
        PeakAfter(1.5f);
        vehicle.TpsRatio = 0;
        PeakAfter(0.1f);
        vehicle.TurnOff();
        Assert.InRange(PeakAfter(7), 0, Silent);

        vehicle.Object.Destroy();
        PeakAfter(0.3f);
        // Silence alone would not show this: a voice that plays nothing still counts until it is
        // released.
        Assert.Equal(0, SoundEvents.VoiceCount);
    }

    [Theory]
    [InlineData("hatchback", "turbo_small", 0)]
    [InlineData("hatchback", "turbo_large", 1)]
    [InlineData("sedan", "turbo_large", 2)]
    public void LiftingOffTheBoostBlowsOffWithTheTakeThatTheTurboCallsFor(string id, string turbo, int weakest)
    {
        var car = Started(id, turbo);
        var release = car.Get<CarSoundFX>().GetAudio("compressor_release");
        // Stays at -1 if no blow-off clip plays, or an unlisted one does, and that is below the
        // lowest accepted index, 0.
        var heard = -1;

        for (var lift = 0; lift < 2; lift++)
        {
            car.TpsRatio = 1;
            RunSeconds(3);
            car.TpsRatio = 0;
            // The condition returns false throughout, so the run lasts its full two seconds while
            // the clip is sampled; the highest index of both lifts is kept.
            RunUntil(() =>
            {
                if (release.IsPlaying)
                    heard = Math.Max(heard, Array.IndexOf(AirClips.BlowOffs, release.Clip));
                return false;
            }, limit: 2);
        }

        Assert.InRange(heard, weakest, AirClips.BlowOffs.Length - 1);
    }

    [Fact]
    public void AMotorWithoutAnExhaustEventStillSoundsItsStartUp()
    {
        var car = Park("supercar").Get<LandVehicleBehavior>();
        var motor = car.MotorObj!;
        var events = motor._middleware!;
        try
        {
            // The start with no events at all gives the baseline, so the one extra voice can come
            // from nothing but the start-up event.
            var (none, startUp) = (VoicesAtStart(new()), VoicesAtStart(new MiddlewareEngineEvents { _startUp = events.StartUp }));
            Assert.Equal(none + 1, startUp);
        }
        finally
        {
            // The test overwrites a field of the motor itself, so the events go back even when the
            // assertion fails.
            motor._middleware = events;
        }

        int VoicesAtStart(MiddlewareEngineEvents played)
        {
            motor._middleware = played;
            // Taking the motor out and putting it back makes the car build its sound again from
            // the replaced events.
            car.MotorObj = null;
            car.MotorObj = motor;
            var voices = SoundEvents.VoiceCount;
            car.Ignition();
            // A count is not below zero, so this runs the full three seconds and keeps the largest
            // number of voices seen.
            RunUntil(() => (voices = Math.Max(voices, SoundEvents.VoiceCount)) < 0, limit: 3);
            car.TurnOff();
            // Gives the voices time to end, so that they don't enter the next baseline.
            RunSeconds(3);
            return voices;
        }
    }

    [Fact]
    public void ASwappedMotorBringsItsOwnVoiceAndNoMotorNone()
    {
        var car = Revving("hatchback");

        car.MotorObj = Motors.Get("motor_v8_62");
        Assert.Equal((false, true), Voices());

        car.MotorObj = Motors.Get("motor_v8_50");
        Assert.Equal((true, false), Voices());
        // Two layers, both for eight cylinders, show that the layers of the hatchback's first
        // motor are gone.
        Assert.Equal([8, 8], car.FindAllBelow<GranularEngineBehaviour>().Select(layer => layer.CylinderCount));

        car.MotorObj = null;
        Assert.Equal((false, false), Voices());
    }

    [Fact]
    public void ALoadIsSilentUntilItIsSetFree()
    {
        var bed = Park("truck").FindBelow<VehicleLoadManager>()!;
        var car = Revving("hatchback", "turbo_small");

        bed.UpdateLoad(car.Object, destroyPrevious: false, disablePhysics: true, setParent: true);
        // The car's engine was running when it was loaded, so this silence comes from being a
        // load.
        Assert.InRange(PeakAfter(0.5f), 0, Silent);

        bed.RemoveLoad(destroy: false);
        PeakAfter(0.1f);
        Assert.All(["engine_on_load", "engine_off_load", "engine_idle", "compressor_loop"], key =>
            Assert.True(car.Get<CarSoundFX>().GetAudio(key).IsPlaying, key));
    }

    [Theory]
    [InlineData("hatchback")]
    [InlineData("sportbike")]
    [InlineData("truck")]
    public void AVehicleWhoseSoundWasDestroyedLosesItsEngineAndItsPops(string id)
    {
        var vehicle = Revving(id);

        DestroyVehicleAudio.Silence(vehicle.Object);

        // A listener left on a destroyed component would still be called at the next pop. At least
        // one listener must remain, as the list of an empty event is null.
        Assert.All(vehicle.onPops!.GetInvocationList(), listener => Assert.True(((Component)listener.Target!).IsAlive()));
        Assert.InRange(PeakAfter(1), 0, Audible / 5);
    }

    [Fact]
    public void AMissingAirClipIsLoggedAndLeavesNothingBehind()
    {
        var car = Park("sedan", "suspension_air");
        var sounds = Settings.manager.sounds;
        // The emptied list is shared by the whole game, so it is put back before the test goes on.
        Settings.manager.sounds = [];

        car.Get<WheelsBehavior>().SetSuspensionHeight(0.5f, 0, teleportWheel: true);
        RunFrames(5);
        Settings.manager.sounds = sounds;
        RunSeconds(3);

        // Distinct lets the message repeat but accepts no other line. The mismatched quotes are
        // part of the text and must match.
        Assert.Equal(["There is no sound with tag \"air_pumping'"], TakeLog().Distinct());
        Assert.Empty(SceneDirector.FindAll<TimedDestructor>());
    }

    [Fact]
    public void ALongFrameFinishesTheFadeOfTheMute()
    {
        Spawn(new MuteGameAudio());
        MuteGameAudio.muteAudio = true;
        RunSeconds(2);
        MuteGameAudio.muteAudio = false;
        // Pins the level from which the fade starts, so that the jump to 1 in a single
        // quarter-second frame below means something.
        Assert.InRange(SoundListener.Volume, 0.001f, 0.002f);

        GameLoop.Tick(0.25f);

        Assert.Equal(1, SoundListener.Volume, 0.001f);
    }

    private static LandVehicleBehavior Revving(string id, params string[] extras)
    {
        var vehicle = Started(id, extras);
        // The listener sits on the vehicle itself, so distance takes nothing from the measured
        // peaks.
        vehicle.Object.Add<SoundListener>();
        vehicle.TpsRatio = 0.3f;
        PeakAfter(2);
        return vehicle;
    }

    /// <summary>Listens to each front of the mix alone.</summary>
    private static (bool Sources, bool Events) Voices()
    {
        PeakAfter(1.5f);
        return (Alone(muted: Mixer.Events) > Audible, Alone(muted: Mixer.Sources) > Audible);

        static float Alone(MixNode muted)
        {
            // Gain goes back to 1 after measuring, as the second call would otherwise hear a mix
            // with both nodes muted.
            muted.Gain = 0;
            var peak = MathF.Max(PeakAfter(0.3f), PeakAfter(0.1f));
            muted.Gain = 1;
            return peak;
        }
    }
}
