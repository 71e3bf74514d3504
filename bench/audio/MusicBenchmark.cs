using System.Diagnostics;
using Game.Settings;
using Kandimor.Content;
using Kandimor.NetworkV2.Client;

namespace Kandimor.Bench;

/// <summary>Making the songs, and the sender's work for one block of the tap.</summary>
internal sealed class MusicBenchmark : IBenchmark
{
    public string Name => "music";

    public void Run()
    {
        GameContent.Register();
        var clock = Stopwatch.StartNew();
        var frames = Settings.musics.Sum(song => song.Samples.Length / song.Channels);
        Measure.Report($"{Name}-synthesis", frames / (double)Mixer.SampleRate / clock.Elapsed.TotalSeconds, "times real time");

        var block = Settings.musics[0].Samples.AsSpan(frames / 4, MiddlewareWaveformTap.INVOKE_BUF_SIZE).ToArray();
        var packetizer = new VoipPacketizer(SharedVoipSetting.Codec, static _ => { });
        Measure.Report($"{Name}-sending", 1000 * Measure.Milliseconds(Send), "µs/block");
        Measure.Report($"{Name}-allocation", Measure.Bytes(Send), "bytes/block");

        void Send() => packetizer.Add(block, Mixer.Channels, Mixer.SampleRate);
    }
}
