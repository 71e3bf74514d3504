using Game.Vehicles;
using Kandimor.Content.Sounds;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Content.Catalogue;

/// <summary>The turbochargers and the supercharger, by item id.</summary>
public static class Compressors
{
    /// <summary>A turbo's whistle is as loud as this many hundredths for each bar of boost.</summary>
    private const float TurboVolume = 30;

    /// <summary>
    /// A turbo's relief valve is sized so that lifting off the boost it makes blows off audibly: a small turbo on a small
    /// engine with a short sigh, a large one with the longest take.
    /// </summary>
    private const float SmallValveFlow = 4;
    private const float LargeValveFlow = 5;

    private static readonly Dictionary<string, Compressor> ById = new()
    {
        ["turbo_small"] =
            Whistling(new() { maxPressure = 9, maxMassFlow = 0.205f, valveMassFlow = SmallValveFlow, _volume = Room("turbo_small"), _weight = 9 }),
        ["turbo_large"] = Whistling(new()
        {
            maxPressure = 20,
            maxMassFlow = 0.32f,
            maxExhaustMassFlow = 0.2f,
            valveMassFlow = LargeValveFlow,
            _volume = Room("turbo_large"),
            _weight = 16,
        }),
        ["supercharger"] = new()
        {
            type = Compressor.Types.Supercharger,
            maxPressure = 8,
            maxMassFlow = 0.4f,
            _volume = Room("supercharger"),
            _weight = 28,
            soundFx0 = AirClips.SuperchargerWhine,
            soundFx1 = AirClips.Hiss,
            minPitch = 0.3f,
            maxPitch = 2,
            maxVolume = 0.18f,
        },
    };

    public static Compressor Get(string id) => ById[id];

    private static float Room(string id) => ItemCatalogue.Get(id).Room;

    private static Compressor Whistling(Compressor turbo)
    {
        (turbo.soundFx0, turbo.soundFx1, turbo.maxVolume) = (AirClips.TurboWhistle, AirClips.Hiss, TurboVolume);
        return turbo;
    }
}
