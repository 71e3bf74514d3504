using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Content.Lab;

/// <summary>Sends the tapped music through a codec into a player on the same object, as if a room lay between them.</summary>
internal sealed class StreamLoop : Component
{
    private readonly float[] _block = new float[SharedVoipSetting.PacketSize];
    private IPcmCodec _codec = SharedVoipSetting.Codec;
    private VoipPacketizer? _packetizer;

    public int Packets { get; private set; }

    public int PacketBytes { get; private set; }

    /// <summary>Null stops the stream, and lets the music be heard as it is.</summary>
    public void Use(IPcmCodec? codec)
    {
        _codec = codec ?? _codec;
        _packetizer = codec is null ? null : new VoipPacketizer(codec, Receive);
        Get<MiddlewarePcmPlayer>().Enabled = codec is not null;
        MiddlewareWaveformTap.Instance?.Mute = codec is not null;
    }

    protected override void OnEnable() => MiddlewareWaveformTap.Instance?.OnPcmBlock.AddListener(Send);

    protected override void OnDisable()
    {
        MiddlewareWaveformTap.Instance?.OnPcmBlock.RemoveListener(Send);
        MiddlewareWaveformTap.Instance?.Mute = false;
    }

    private void Send(float[] samples)
    {
        Get<WaveformDisplay>().SetWaveform(samples);
        _packetizer?.Add(samples, Mixer.Channels, Mixer.SampleRate);
    }

    private void Receive(ParameterMap packet)
    {
        var payload = packet.Get<byte[]>(ParameterCodes.Samples) ?? [];
        _block.AsSpan(_codec.Decode(payload, _block)).Clear();
        PacketBytes = payload.Length;
        Get<MiddlewarePcmPlayer>().ReceivePcm(++Packets, _block);
    }
}
