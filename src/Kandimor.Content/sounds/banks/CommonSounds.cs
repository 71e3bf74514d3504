/*
 * Defines the click, footstep and paint events, all on the effects bus. Clicks go through Signal,
 * while footsteps add detune and a range, and paint is a loop with a parameter.
 */
using Game.UI;

namespace Kandimor.Content.Sounds;

/// <summary>The events of the interface and of the avatars.</summary>
public static class CommonSounds
{
    public const string Paint = "event:/ui/paint";
    public const string Footstep = "event:/avatar/footstep";

    /// <summary>
    /// Both declares the parameter and looks it up for the gain, so at a speed of zero the spray is
    /// silent.
    /// </summary>
    private const string PaintSpeed = "Paint Speed";

    internal static SoundEvent[] Events() =>
    [
        Signal(ClickSound.DefaultClickIn, InterfaceClips.ClickIn),
        Signal(ClickSound.DefaultClickOut, InterfaceClips.ClickOut),
        new(Footstep, Buses.Effects, Instrument.Once(RoadClips.Footsteps) with { Detune = 0.08f }) { Range = (2, 25) },
        new(Paint, Buses.Effects, Instrument.Loop(InterfaceClips.Spray) with { Gain = static values => values[PaintSpeed] })
        {
            Parameters = [new(PaintSpeed)],
        },
    ];

    /// <summary>One clip, heard alike everywhere.</summary>
    internal static SoundEvent Signal(string path, SoundClip clip) => new(path, Buses.Effects, Instrument.Once(clip));
}
