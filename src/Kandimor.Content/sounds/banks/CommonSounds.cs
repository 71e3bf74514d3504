using Game.UI;

namespace Kandimor.Content.Sounds;

/// <summary>The events of the interface, the dashboard and the avatars.</summary>
public static class CommonSounds
{
    public const string Paint = "event:/ui/paint";
    public const string Key = "event:/cabin/key";
    public const string HandbrakeOn = "event:/cabin/handbrake_on";
    public const string HandbrakeOff = "event:/cabin/handbrake_off";
    public const string Footstep = "event:/avatar/footstep";

    private const string PaintSpeed = "Paint Speed";

    internal static SoundEvent[] Events() =>
    [
        Signal(ClickSound.DefaultClickIn, InterfaceClips.ClickIn),
        Signal(ClickSound.DefaultClickOut, InterfaceClips.ClickOut),
        Signal(Key, CabinClips.Key),
        Signal(HandbrakeOn, CabinClips.HandbrakeOn),
        Signal(HandbrakeOff, CabinClips.HandbrakeOff),
        new(Footstep, Buses.Effects, Instrument.Once(RoadClips.Footsteps) with { Detune = 0.08f }) { Range = (2, 25) },
        new(Paint, Buses.Effects, Instrument.Loop(InterfaceClips.Spray) with { Gain = static values => values[PaintSpeed] })
        {
            Parameters = [new(PaintSpeed)],
        },
    ];

    /// <summary>One clip, heard alike everywhere.</summary>
    internal static SoundEvent Signal(string path, SoundClip clip) => new(path, Buses.Effects, Instrument.Once(clip));
}
