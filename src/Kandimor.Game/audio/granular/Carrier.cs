/// <summary>A constant signal of 1: multiplied by a synthesized sound, it carries that sound through a source.</summary>
internal static class Carrier
{
    private const int Frames = 1024;

    public static SoundClip Clip(string name) =>
        SoundClip.FromReader(name, Frames, channels: 1, Mixer.SampleRate, static samples => Array.Fill(samples, 1));

    public static void Modulate(Span<float> carrier, ReadOnlySpan<float> signal)
    {
        for (var i = 0; i < carrier.Length; i++)
            carrier[i] *= signal[i];
    }
}
