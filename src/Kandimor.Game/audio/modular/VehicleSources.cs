namespace Vorlanix.Vehicles;

/// <summary>The sound sources that modular vehicles add to themselves.</summary>
internal static class VehicleSources
{
    /// <summary>Metres; the camera of a side view never comes much closer.</summary>
    private const float FullLevelDistance = 12;

    /// <summary>A loop that is heard from where its object is.</summary>
    public static SoundSource Placed(SoundClip clip) =>
        new() { Clip = clip, Loops = true, SpatialBlend = 1, Near = FullLevelDistance };
}
