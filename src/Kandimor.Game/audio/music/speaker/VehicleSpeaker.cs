/*
 * Turns the music manager's static events into playback on a sound source that it adds to its own
 * object, along with two filters and two meters. OnCreate subscribes, OnStart builds the chain and
 * then takes up the current clip, and OnDestroy unsubscribes. Clip, position, status and master
 * volume are read from the manager, so a speaker made in mid-track joins at the current position.
 */
using static MusicPlayerManager;

namespace Game.Vehicles;

/// <summary>Plays the <see cref="MusicPlayerManager"/>'s track from a car, in step with its clock, and meters it.</summary>
public sealed class VehicleSpeaker : Component
{
    private const float HighPassHertz = 200;
    private const float DullestHertz = 500;
    private const float BrightestHertz = 22000;
    private const float NearShare = 0.05f;

    /// <summary>The metres at which a placed speaker falls silent.</summary>
    internal float distance = 50;
    internal float bassIncrease = 1;
    internal float volume = 1;
    internal bool _3dAudio;
    internal MixNode? _bus;

    private SoundSource? m_audioSource;
    private PassFilter? lowPass;
    private PassFilter? highPass;

    public float GetResonance() => 1;

    /// <summary>From 0, muffled as through a closed door, to 1, open.</summary>
    public void UpdateLowAndHighPass(float resonance)
    {
        // A resonance of 0 gives 500 Hz, 0.5 gives 11250 Hz and 1 gives 22000 Hz.
        lowPass?.Cutoff = Maths.Lerp(DullestHertz, BrightestHertz, resonance);
        // Falls as the sound opens: with a bassIncrease of 1 it goes from 3 at resonance 0 to 2 at
        // resonance 1.
        highPass?.Resonance = 1 - resonance + bassIncrease + 1;
    }

    protected override void OnCreate()
    {
        onMusicLoadedEvent += OnMusicLoadedHandler;
        onMusicUnloadedEvent += OnMusicUnloadedHandler;
        onPauseEvent += OnMusicPauseHandler;
        onPlayEvent += OnMusicPlayHandler;
        onVolumeChangedEvent += OnVolumeChangedHandler;
    }

    /// <summary>
    /// Does nothing until OnStart has made the source; a later enabling catches up with the clip
    /// and clock, which may have moved on meanwhile.
    /// </summary>
    protected override void OnEnable() => OnMusicLoadedHandler(this, EventArgs.Empty);

    protected override void OnStart()
    {
        Initialize();
        automaticPlayNext = true;
        m_audioSource = Object.Add(new SoundSource { Bus = _bus });
        if (_3dAudio)
        {
            // The near distance is a twentieth of the range but at most 1: a range of 50 gives 1
            // instead of 2.5, and a range of 10 gives 0.5.
            m_audioSource.SpatialBlend = 1;
            (m_audioSource.Near, m_audioSource.Far) = (MathF.Min(NearShare * distance, 1), distance);
        }

        lowPass = Object.Add(new PassFilter());
        highPass = Object.Add(new PassFilter { PassesHighs = true, Cutoff = HighPassHertz });
        UpdateLowAndHighPass(GetResonance());
        Object.With(new UVMeter(), new SpectrumMeter());
        // A clip loaded before the source existed has already raised its event, so it is taken up
        // here.
        OnMusicLoadedHandler(this, EventArgs.Empty);
    }

    /// <summary>
    /// The manager's clock counts scaled seconds, so the pitch must follow the time scale or the
    /// sound would drift from it; at half speed both run at half rate.
    /// </summary>
    protected override void OnFrame() => m_audioSource?.Pitch = Clock.Scale;

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep this speaker referenced and go on calling
        // it after its destruction.
        onMusicLoadedEvent -= OnMusicLoadedHandler;
        onMusicUnloadedEvent -= OnMusicUnloadedHandler;
        onPauseEvent -= OnMusicPauseHandler;
        onPlayEvent -= OnMusicPlayHandler;
        onVolumeChangedEvent -= OnVolumeChangedHandler;
    }

    private void OnMusicLoadedHandler(object? sender, EventArgs e)
    {
        if (m_audioSource is null || musicClip is null)
            return;
        (m_audioSource.Clip, m_audioSource.Time) = (musicClip, currentTime);
        OnVolumeChangedHandler(sender, e);
        if (status == PlayerStatus.Playing)
            OnMusicPlayHandler(sender, e);
    }

    private void OnMusicUnloadedHandler(object? sender, EventArgs e)
    {
        m_audioSource?.Clip = null;
        m_audioSource?.Stop();
    }

    private void OnMusicPauseHandler(object? sender, EventArgs e) => m_audioSource?.Pause();

    private void OnMusicPlayHandler(object? sender, EventArgs e)
    {
        if (m_audioSource is { IsPlaying: false })
            m_audioSource.Play();
    }

    private void OnVolumeChangedHandler(object? sender, EventArgs e) =>
        m_audioSource?.Volume = volume * MusicPlayerManager.volume;
}
