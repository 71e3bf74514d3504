namespace Kandimor.NetworkV2.Client;

/// <summary>The format of streamed audio, which is the same on every client.</summary>
public static class SharedVoipSetting
{
    /// <summary>In samples, like the size of a packet.</summary>
    public const int ReplayerBufferSize = 65536;
    public const int PacketSize = 2048;
    public const int SampleRate = 16000;
    public const bool Mono = true;

    /// <summary>It keeps no state, so the sender and all the receivers' workers share it.</summary>
    public static IPcmCodec Codec { get; } = new FastAdpcmCodec();
}
