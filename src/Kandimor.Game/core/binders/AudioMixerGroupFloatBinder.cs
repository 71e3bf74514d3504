/*
 * Converts a shared linear volume to decibels and writes it to a named mixer parameter, once on
 * enabling and then on each change until disabled.
 */
namespace Vorlanix.Binders;

/// <summary>Makes a bus of the mix follow a shared linear volume.</summary>
public sealed class AudioMixerGroupFloatBinder : Component
{
    internal SharedVariable<float> _floatVariable = null!;
    internal MixDesk _audioMixer = null!;
    internal string _volumeParameterName = "GroupVolume";

    /// <summary>
    /// 1 gives 0 dB, 0.5 about -6 and 0.1 gives -20. Zero and below have no finite logarithm, so
    /// they take the silence level.
    /// </summary>
    public static float LinearToDecibel(float linear) => linear <= 0 ? MixDesk.SilenceDecibels : 20 * MathF.Log10(linear);

    protected override void OnEnable()
    {
        Apply(_floatVariable.Value);
        _floatVariable.Changed.Register(Apply);
    }

    protected override void OnDisable() => _floatVariable.Changed.Unregister(Apply);

    private void Apply(float linear) => _audioMixer.SetDecibels(_volumeParameterName, LinearToDecibel(linear));
}
