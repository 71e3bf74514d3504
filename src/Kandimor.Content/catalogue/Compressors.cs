using Game.Vehicles;

namespace Kandimor.Content.Catalogue;

/// <summary>The turbochargers and the supercharger, by item id.</summary>
public static class Compressors
{
    private static readonly Dictionary<string, Compressor> ById = new()
    {
        ["turbo_small"] = new() { maxPressure = 9, maxMassFlow = 0.205f, _volume = 60, _weight = 9 },
        ["turbo_large"] = new() { maxPressure = 20, maxMassFlow = 0.32f, maxExhaustMassFlow = 0.2f, _volume = 110, _weight = 16 },
        ["supercharger"] = new()
        {
            type = Compressor.Types.Supercharger,
            maxPressure = 8,
            maxMassFlow = 0.4f,
            _volume = 140,
            _weight = 28,
        },
    };

    public static Compressor Get(string id) => ById[id];
}
