using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Plays what the owner of its item streams, from the object that shows the item.</summary>
public sealed class NetworkVoipReceiver : Component
{
    private const float SecondsAMinute = 60;

    /// <summary>Stands for the rate of two packets that arrive in one frame.</summary>
    private const float BurstPacketsMinute = 600;

    internal EventKey _event;

    /// <summary>Carries each decoded block, which is valid only during the call.</summary>
    internal WiredEvent<float[]> _onPcmBlock = new();

    private readonly SequenceCheck _sequenceCheck = new();
    private readonly VoipDecoder _decoder = new(SharedVoipSetting.Codec);
    private NetworkItem _netItem = null!;
    private MiddlewarePcmPlayer? _player;
    private CancellationTokenSource? _cts;
    private Action<float[]> _handOver = null!;
    private int _evokeSeq;
    private float _lastPacketTime;

    public float PacketsMinute { get; private set; } =
        SecondsAMinute * SharedVoipSetting.SampleRate / SharedVoipSetting.PacketSize;

    /// <summary>The samples that are decoded in a second, smoothed.</summary>
    public float SamplesFrequency { get; private set; }

    /// <summary>The rate of the sender's own mix, if its packets tell it; likewise the two speaker modes.</summary>
    public int StatSampleRate { get; private set; } = 48000;

    public byte SpeakermodeMixer { get; private set; }

    public byte SpeakermodeOutput { get; private set; }

    /// <summary>
    /// Whether the owner is heard from this item: from the avatar while it is on foot, else from the vehicle that it rides.
    /// </summary>
    public bool IsVoice => _netItem.parent is null && (_netItem is NetworkCharacter
        || _netItem.childs.Any(child => child is NetworkCharacter && child.owner == _netItem.owner));

    /// <summary>Does nothing while there is a player; one that went with the item's placeholder is replaced.</summary>
    public void SetupPlayer(bool mono, int sampleRate)
    {
        if (_player.IsAlive())
            return;
        _player = _netItem.Target.Add(new MiddlewarePcmPlayer
        {
            EventRef = _event,
            Channels = mono ? 1 : 2,
            SampleRate = sampleRate,
            BufferSize = SharedVoipSetting.ReplayerBufferSize,
        });
    }

    protected override void OnCreate()
    {
        (_netItem, _handOver) = (Find<NetworkItem>()!, HandOver);
        if (_netItem is not null)
            return;
        Log.Error("NetworkVoipReceiver must be attached to a NetworkItem object");
        Enabled = false;
    }

    protected override void OnEnable()
    {
        if (NetworkManager.Singleton is not { } manager)
            return;
        manager.OnEventEvent += OnEventHandler;
        _cts = new CancellationTokenSource();
        var token = _cts.Token;
        Task.Run(() => _decoder.WorkerLoop(token), token);
    }

    protected override void OnStart()
    {
        if (_netItem.isMine)
            Remove();
    }

    protected override void OnFrame()
    {
        // What was buffered for an avatar that has just boarded must not go on sounding beside the vehicle's.
        if (!IsVoice && _player.IsAlive())
        {
            _player.Remove();
            _player = null;
        }

        SamplesFrequency = RateEstimate.PerSecond(SamplesFrequency, _decoder.Dispatch(_handOver));
    }

    protected override void OnDisable()
    {
        NetworkManager.Singleton?.OnEventEvent -= OnEventHandler;
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    private void OnEventHandler(RoomEvent roomEvent)
    {
        var packet = roomEvent.Parameters;
        if (roomEvent.Code != EventCodes.Voip || packet.Get<string>(ParameterCodes.PlayerId) != _netItem.owner)
            return;
        if (!IsVoice)
        {
            _sequenceCheck.IsDuplicate(packet.Get<short>(ParameterCodes.Seq));
            return;
        }

        SetupPlayer(SharedVoipSetting.Mono, SharedVoipSetting.SampleRate);
        NoteFormat(packet);
        var seq = packet.Get<short>(ParameterCodes.Seq);
        if (_sequenceCheck.IsDuplicate(seq))
        {
            Log.Warning($"Voip packet DUPLICATED (seq check), skipping! Seq: {seq}, PlayerId: {_netItem.owner}");
            return;
        }

        var gap = Clock.Now - _lastPacketTime;
        PacketsMinute = RateEstimate.Toward(PacketsMinute, gap > 0 ? SecondsAMinute / gap : BurstPacketsMinute);
        _lastPacketTime = Clock.Now;
        _decoder.Post(packet.Get<byte[]>(ParameterCodes.Samples));
    }

    private void NoteFormat(ParameterMap packet)
    {
        if (!packet.ContainsKey(ParameterCodes.SampleRate))
            return;
        StatSampleRate = packet.Get<int>(ParameterCodes.SampleRate);
        SpeakermodeMixer = packet.Get<byte>(ParameterCodes.SpeakermodeMixer);
        SpeakermodeOutput = packet.Get<byte>(ParameterCodes.SpeakermodeOutput);
    }

    private void HandOver(float[] block)
    {
        _evokeSeq++;
        _onPcmBlock.Invoke(block);
        if (!_player.IsAlive())
            return;
        if (_player.BugFound)
            Log.Error("MiddlewarePcmPlayer bug found");
        _player.ReceivePcm(_evokeSeq, block);
    }
}
