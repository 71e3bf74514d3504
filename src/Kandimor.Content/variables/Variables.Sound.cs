namespace Kandimor.Content;

public static partial class Variables
{
    /// <summary>The level of everything but music, from 0 to 1; a setting of the device.</summary>
    public static SharedVariable<float> EffectsVolume { get; } = new("effects_volume", 1);

    /// <summary>The level of other players' vehicles and music, from 0 to 1.</summary>
    public static SharedVariable<float> OthersVolume { get; } = new("others_volume", 1);
}
