/*
 * Joins a started sound to its own mix node, and reapplies the instrument's gain and pitch
 * functions on each Follow.
 */
namespace Kandimor.Host.Audio;

/// <summary>An instrument while it plays.</summary>
internal sealed class InstrumentTrack(Instrument instrument, ISound sound, float tuning)
{
    public MixNode Node { get; } =
        new() { Stream = sound, FadesIn = instrument.IsEndless, RestsWhenSilent = instrument.IsEndless };

    public bool HasEnded => sound.HasEnded;

    public void Follow(ParameterValues values, float pitch)
    {
        Node.Gain = instrument.Gain(values);
        // The factors multiply: 2 * 1.01 * 0.5 gives 1.01 before the clamp.
        sound.Pitch = Maths.Clamp(instrument.Pitch(values) * tuning * pitch, 0, Mixer.HighestPitch);
    }
}
