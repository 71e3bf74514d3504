namespace UI;

/// <summary>The look and the sound of the parking brake, which follow a shared switch.</summary>
public sealed class UIParkingBrakeV2 : Component
{
    internal Reference<bool> _engaged = new();
    internal Graphics graphics = new();
    internal Audio audio = new();

    private SoundSource audioSource = null!;

    /// <summary>Goes by the switch as it stands now, whatever it is told.</summary>
    public void Toggled(bool _)
    {
        audioSource.Clip = _engaged.Value ? audio.engage : audio.release;
        audioSource.Play();
        ShowLever();
    }

    protected override void OnCreate() => audioSource = Object.Add<SoundSource>();

    protected override void OnEnable()
    {
        _engaged.Changed?.Register(Toggled);
        ShowLever();
    }

    protected override void OnDisable() => _engaged.Changed?.Unregister(Toggled);

    private void ShowLever() => (graphics.on.Object.Active, graphics.off.Object.Active) = (_engaged.Value, !_engaged.Value);

    public sealed class Graphics
    {
        public Graphic off = null!;
        public Graphic on = null!;
    }

    public sealed class Audio
    {
        public SoundClip? engage;
        public SoundClip? release;
    }
}
