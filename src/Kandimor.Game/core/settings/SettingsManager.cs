/*
 * Stores the values that Settings hands out, as a single asset loaded through its base class. The
 * initial values matter: when the resource is missing, readers get an instance holding just these,
 * with empty arrays and null templates. The vehicle catalogue is the exception, as FindSettings
 * can refill it from the library.
 */
using Vorlanix.Kandimor.Vehicles;

namespace Game.Settings.Internal;

/// <summary>The game's settings asset; read it through <see cref="Settings"/>.</summary>
public sealed class SettingsManager : ScriptableObjectSingleton<SettingsManager>
{
    internal Settings.Layers layers = new();
    internal Settings.SortingLayers sortingLayers = new();
    internal Settings.PhysicsMaterials physicsMaterials = new();
    internal Settings.SoundsFx soundsFx = new();
    /// <summary>
    /// A lit shader may appear once at most, because Settings keys a dictionary by it.
    /// </summary>
    internal UnlitShader[] unlitShaders = [];
    internal string homeSceneName = "";
    internal Gradient skyColors = new();
    internal int defaultFloorLayer;
    internal Settings.TracksLength tracksLength = new();
    internal Settings.Materials materials = new();
    internal MixNode? soundsFxGroup;
    internal MixNode? soundsFxEnemyGroup;
    internal Template? skidParticlePrefab;
    internal Template? brakeLight;
    internal Template? headlight;
    internal Template? fogLight;
    internal Template? turnLight;
    /// <summary>
    /// Searched from the front, so the first of two entries with the same tag wins.
    /// </summary>
    internal Settings.Sound[] sounds = [];
    internal SoundClip[] musics = [];
    internal Settings.Character[] characters = [];
    internal Settings.Helmet[] helmets = [];
    /// <summary>
    /// FindSettings replaces the whole array, so a list taken from Vehicles earlier keeps the old
    /// entries.
    /// </summary>
    internal VehicleSettings[] _vehicles = [];

    public IReadOnlyList<VehicleSettings> Vehicles => _vehicles;

    /// <summary>Makes every vehicle entry of the asset library the vehicle catalogue.</summary>
    internal void FindSettings() => _vehicles = [.. AssetLibrary.LoadAll<VehicleSettings>(VehicleSettings.ResourceFolder)];

    /// <summary>A lit shader and its unlit replacement.</summary>
    public sealed record UnlitShader(Shader shader, Shader unlitShader);
}
