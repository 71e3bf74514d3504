namespace Kandimor.Host.Audio;

/// <summary>
/// Where sources and events are heard from. The one enabled last counts; without any, the ears are where the main camera looks.
/// </summary>
public sealed class SoundListener : Component
{
    /// <summary>A faster move, in metres a second, is a jump to another place.</summary>
    private const float FastestTravel = 200;

    private static readonly List<SoundListener> Live = [];

    /// <summary>Scales every <see cref="SoundSource"/>, but no sound event.</summary>
    public static float Volume
    {
        get => Mixer.Sources.Gain;
        set => Mixer.Sources.Gain = value;
    }

    internal static Vector3 Velocity { get; private set; }

    internal static void Locate()
    {
        var position = Live.Count > 0 ? Live[^1].Object.Position : (SceneCamera.Main?.Object.Position ?? default).XY.WithZ(0);
        if (Clock.Delta > 0)
        {
            var velocity = (position - Mixer.ListenerPosition) / Clock.Delta;
            Velocity = velocity.Length() < FastestTravel ? velocity : Vector3.Zero;
        }

        Mixer.ListenerPosition = position;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
