/*
 * Gives static access to the settings asset, which is loaded on first use, and adds lookups by
 * light type, id and tag. Most members read the asset afresh at each call, but the shader map is
 * built once and kept. The arrays handed out are the asset's own, so a caller that writes to one
 * changes it for other readers.
 */
using Game.Settings.Internal;

namespace Game.Settings;

/// <summary>The game's read-only configuration.</summary>
public static partial class Settings
{
    public const string diamondsCurrencyText = "<color=#82fff9>DM</color>";
    public const string diamondIconText = "<sprite name=\"DM\">";

    /// <summary>
    /// Filled on the first read of unlitShaders, so pairs changed later do not show. A lit shader
    /// listed twice makes that read throw.
    /// </summary>
    private static Dictionary<Shader, Shader>? m_unlitShaders;

    public static SettingsManager manager => SettingsManager.instance;

    public static Layers layers => manager.layers;
    public static SortingLayers sortingLayers => manager.sortingLayers;
    public static PhysicsMaterials physicsMaterials => manager.physicsMaterials;
    public static SoundsFx soundsFx => manager.soundsFx;
    public static int defaultFloorLayer => manager.defaultFloorLayer;
    public static string homeSceneName => manager.homeSceneName;
    public static Gradient skyColors => manager.skyColors;
    public static TracksLength tracksLength => manager.tracksLength;
    public static Materials materials => manager.materials;
    public static MixNode? soundsFxGroup => manager.soundsFxGroup;
    public static MixNode? enemySoundsFxGroup => manager.soundsFxEnemyGroup;
    public static Template? skidParticlePrefab => manager.skidParticlePrefab;
    public static Template? brakeLight => manager.brakeLight;
    public static Template? headlight => manager.headlight;
    public static Template? fogLight => manager.fogLight;
    public static Template? turnLight => manager.turnLight;
    public static SoundClip[] musics => manager.musics;
    public static Character[] characters => manager.characters;
    public static Helmet[] helmets => manager.helmets;

    /// <summary>The unlit replacement of each lit shader.</summary>
    public static IReadOnlyDictionary<Shader, Shader> unlitShaders =>
        m_unlitShaders ??= manager.unlitShaders.ToDictionary(pair => pair.shader, pair => pair.unlitShader);

    /// <summary>
    /// Combined brake and turn lamps, parking lights and reverse lamps fall to the default and give
    /// null, as does a type whose template is unset.
    /// </summary>
    public static Template? GetLightPrefab(LightTypes type) => type switch
    {
        LightTypes.Break => brakeLight,
        LightTypes.LowBeam => headlight,
        LightTypes.Fog => fogLight,
        LightTypes.TurnSignal or LightTypes.FrontTurnSignal => turnLight,
        _ => null,
    };

    /// <summary>
    /// The id must match exactly, case included; null when none does.
    /// </summary>
    public static Character? GetCharacterByID(string uniqueId) =>
        Array.Find(characters, character => character.uniqueId == uniqueId);

    /// <summary>
    /// Null has two causes: an unknown tag, which is logged, and an entry without a clip, which is
    /// not.
    /// </summary>
    public static SoundClip? GetSound(string tag)
    {
        var sound = Array.Find(manager.sounds, sound => sound.tag == tag);
        if (sound is null)
            Log.Error($"There is no sound with tag \"{tag}'");
        return sound?.clip;
    }
}
