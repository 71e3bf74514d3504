using Game.Settings;

namespace Vorlanix.Vehicles;

/// <summary>The sound sources that modular vehicles add to themselves.</summary>
internal static class VehicleSources
{
    /// <summary>Metres: all of a car is heard at full level from its own seat.</summary>
    private const float FullLevelDistance = 3;

    public static SoundSource Flat() => new() { Bus = Settings.soundsFxGroup };

    /// <summary>A loop that is heard from where its object is.</summary>
    public static SoundSource Placed(SoundClip? clip) =>
        new() { Clip = clip, Loops = true, SpatialBlend = 1, Near = FullLevelDistance, Bus = Settings.soundsFxGroup };
}
