using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Streams what the bus tap hears to the room.</summary>
public sealed class NetworkVoipSender : Component
{
    private readonly VoipPacketizer _packetizer = new(SharedVoipSetting.Codec, Send);
    private MiddlewareWaveformTap? _tap;

    public int AccCount => _packetizer.AccCount;

    public void SendPCM(float[]? samples)
    {
        if (samples is [_, ..] && NetworkManager.Singleton is not null && _tap.IsAlive())
            _packetizer.Add(samples, _tap.Channels, _tap.SampleRate);
    }

    protected override void OnEnable()
    {
        if (NetworkManager.Singleton is null)
            return;
        _tap = MiddlewareWaveformTap.Instance;
        if (_tap is null)
            Log.Error("No MiddlewareWaveformTap in scene. Voip disabled.");
        _tap?.OnPcmBlock.AddListener(SendPCM);
    }

    protected override void OnDisable()
    {
        _tap?.OnPcmBlock.RemoveListener(SendPCM);
        _tap = null;
    }

    /// <summary>Sound may be lost on the way, but not the marker that ends it.</summary>
    private static void Send(ParameterMap packet) => NetworkManager.Singleton?.SendOperation(
        OperationCodes.Voip, packet, sendReliable: !packet.ContainsKey(ParameterCodes.Samples), Channels.Voip);
}
