/*
 * Renders audio by the game's clock instead of a device's. CatchUp pulls the frames that have
 * fallen due and, while a recording is open, keeps them as 16-bit samples. Record opens one, lets
 * the pacer pass the time, and writes what CatchUp gathered to a WAV file.
 */
namespace Kandimor.Driver;

/// <summary>Takes the sound card's place: it pulls the mix in step with the game's clock, and can record it.</summary>
internal sealed class Ears
{
    private readonly float[] _block = new float[Mixer.BlockFrames * Mixer.Channels];
    private long _framesPulled;
    private List<short>? _recording;

    public void CatchUp()
    {
        // Counted from the clock's zero and not per call, so rounding does not add up.
        var due = (long)(Clock.ExactUnscaledNow * Mixer.SampleRate);
        while (_framesPulled < due)
        {
            // The last block may be short, to stop exactly at the due frame.
            var frames = (int)Math.Min(due - _framesPulled, Mixer.BlockFrames);
            var block = _block.AsSpan(0, frames * Mixer.Channels);
            Mixer.Render(block);
            _framesPulled += frames;

            // Samples are truncated: 0.5 becomes 16383.
            for (var i = 0; _recording is not null && i < block.Length; i++)
                _recording.Add((short)(block[i] * short.MaxValue));
        }
    }

    public void Record(Arguments arguments, Pacer pacer)
    {
        var (path, seconds) = (Files.Prepare(arguments.Text("FILE")), arguments.Number("SECONDS"));
        _recording = [];
        pacer.Pass(seconds);
        WriteWave(path, _recording);
        _recording = null;
    }

    private static void WriteWave(string path, List<short> samples)
    {
        // The 36 bytes are what follows the size field besides the samples: 8 for "WAVEfmt ", 4
        // for the chunk size, 16 for the format, 8 for the data header.
        const int FormatChunkBytes = 16, HeaderBytes = 36;
        // The short type matters, because it makes BinaryWriter write two bytes.
        const short Pcm = 1, FrameBytes = Mixer.Channels * sizeof(short), SampleBits = 16;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Count * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkBytes);
        file.Write(Pcm);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(samples.Count * sizeof(short));
        samples.ForEach(file.Write);
    }
}
