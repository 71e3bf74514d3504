namespace Vorlanix.Vehicles;

/// <summary>Makes the wheel on its object squeal in proportion to its slip.</summary>
[RunOrder(PowertrainOrder.Effects)]
public sealed class SkidAudio : Component
{
    internal SoundClip _skidClip = null!;
    internal float _slipThreshold = 5;
    internal float _skidVolume = 0.25f;

    private IWheel _wheel = null!;
    private bool _isPlaying;

    public SoundSource SkidAudioSource => field ??= Object.Add(VehicleSources.Placed(_skidClip));

    public void SkidPlay()
    {
        _isPlaying = true;
        SkidAudioSource.Play();
    }

    /// <summary>The loop runs on in silence, so that the next skid does not start it anew.</summary>
    public void SkidStop() => SkidAudioSource.Volume = 0;

    protected override void OnCreate() => _wheel = Get<IWheel>();

    protected override void OnPhysicsStep()
    {
        if (_wheel.SkidBeyond(_slipThreshold) is { } skid)
        {
            SkidAudioSource.Volume = skid * _skidVolume;
            if (!_isPlaying)
                SkidPlay();
        }
        else if (_isPlaying)
        {
            SkidStop();
        }
    }
}
