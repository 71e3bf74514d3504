using System.Runtime.InteropServices;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Client.SharedVoipSetting;

namespace Kandimor.NetworkV2.Client;

/// <summary>Turns blocks of a mix into numbered packets: mono, at the stream's rate, with a bare marker for a silence.</summary>
/// <param name="send">Takes each packet, whose map and bytes the next one overwrites.</param>
public sealed class VoipPacketizer(IPcmCodec codec, Action<ParameterMap> send)
{
    private readonly ParameterMap _pkt = [];
    private readonly SilenceDetector _silenceDetector = new(rmsThreshold: 0.0025f, hangFrames: 6);
    private readonly List<float> _acc = new(4 * PacketSize);
    private float[]? _monoBuf;
    private byte[]? _txBuf;
    private short _seq = short.MinValue;
    private bool _silence;
    private int _lastSrcRate = -1;
    private double _rsPos;

    /// <summary>The samples that wait for their packet to fill.</summary>
    public int AccCount => _acc.Count;

    public void Add(ReadOnlySpan<float> samples, int channels, int rate)
    {
        if (rate != _lastSrcRate)
            (_lastSrcRate, _rsPos) = (rate, 0);
        var frames = Fold(samples, channels);
        if (rate == SampleRate)
            _acc.AddRange(frames);
        else if (rate == 2 * SampleRate)
            _acc.AddRange(Fold(frames, channels: 2));
        else
            Resample(frames, (double)rate / SampleRate);

        while (_acc.Count >= PacketSize)
        {
            Pack(CollectionsMarshal.AsSpan(_acc)[..PacketSize]);
            _acc.RemoveRange(0, PacketSize);
        }
    }

    /// <summary>Averages each whole group of samples. It may be given its own result.</summary>
    private ReadOnlySpan<float> Fold(ReadOnlySpan<float> samples, int channels)
    {
        var mono = Scratch.Of(ref _monoBuf, samples.Length / channels);
        for (var i = 0; i < mono.Length; i++)
        {
            var sum = 0f;
            foreach (var sample in samples.Slice(i * channels, channels))
                sum += sample;
            mono[i] = sum / channels;
        }

        return mono;
    }

    private void Resample(ReadOnlySpan<float> frames, double step)
    {
        var last = frames.Length - 1;
        if (last < 1)
            return;
        for (; _rsPos < last; _rsPos += step)
        {
            var whole = (int)_rsPos;
            _acc.Add(float.Lerp(frames[whole], frames[whole + 1], (float)(_rsPos - whole)));
        }

        _rsPos %= last;
    }

    private void Pack(ReadOnlySpan<float> packet)
    {
        var wasSilent = _silence;
        _silence = _silenceDetector.IsSilence(packet);
        if (_silence && wasSilent)
            return;
        _pkt.Clear();
        _pkt[ParameterCodes.Seq] = _seq++;
        if (!_silence)
        {
            var length = codec.EncodeInto(packet, ref _txBuf);
            _pkt[ParameterCodes.Samples] = length == _txBuf!.Length ? _txBuf : _txBuf[..length];
        }

        if (VoipDrop.ShouldDrop)
            VoipDrop.ShouldDrop = false;
        else
            send(_pkt);
    }
}
