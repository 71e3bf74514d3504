/*
 * Registers the settings assets under the resource paths of their managers, each with a function
 * that makes it, and then the vehicle entries and lamps. Build puts together the main asset from
 * the layers, shaders, sounds, effects and avatars defined elsewhere in the content, and the small
 * methods below it turn those into the types that the settings hold. GameContent.Register calls
 * Register after the layers, shaders and sound banks.
 */
using Game.Settings;
using Game.Settings.Internal;
using Inventory;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Content.Catalogue;

/// <summary>The settings assets.</summary>
public static class GameSettings
{
    /// <summary>
    /// Plain text that has to match the scene's name; the compiler will not notice if the two part.
    /// </summary>
    private const string HomeScene = "Garage";

    public static void Register()
    {
        // Build is handed over, not called, so it can use VehicleLamps although the lamps are
        // registered further down.
        AssetLibrary.Register(SettingsManager.ResourcePath, Build);
        AssetLibrary.Register(VehicleTagsManager.ResourcePath, TagVocabularies);
        AssetLibrary.Register(InventorySettings.ResourcePath, () => new InventorySettings { allItems = ItemAssets.BuildAll() });
        VehicleEntries.Register();
        VehicleLamps.Register();
    }

    private static SettingsManager Build()
    {
        var settings = new SettingsManager
        {
            layers = LayerNumbers(),
            sortingLayers = SortingLayerNames(),
            physicsMaterials = new()
            {
                floor = new Surface { AssetName = "floor", Friction = 1 },
                rubber = new Surface { AssetName = "rubber", Friction = 1 },
            },
            unlitShaders = [new(Shader.Lit, Shader.Unlit)],
            homeSceneName = HomeScene,
            skyColors = SkyOverTheDay(),
            defaultFloorLayer = GameLayers.Floor,
            materials = new()
            {
                diffuse = Material.Default,
                flare = new Material(Shaders.Flare) { Blend = BlendMode.Additive },
                skidMarks = VehicleEffects.SkidMarks(),
            },
            skidParticlePrefab = VehicleEffects.TyreSmoke,
            brakeLight = VehicleLamps.BrakeLight,
            headlight = VehicleLamps.Headlight,
            fogLight = VehicleLamps.FogLight,
            turnLight = VehicleLamps.TurnLight,
            soundsFxGroup = Buses.SourceEffects,
            soundsFxEnemyGroup = Buses.OtherVehicles,
            soundsFx = SharedSounds(),
            musics = [.. Songs.Clips],
            sounds = [Tagged(AirClips.PumpPuff), Tagged(AirClips.ReleasePuff)],
            characters = [.. CharacterCatalogue.All.Select(Character)],
            helmets = AvatarHelmets.Catalogue(),
        };
        // Works on the filled object, so it has to follow the whole initialiser and come before
        // the settings are handed out.
        settings.FindSettings();
        return settings;
    }

    /// <summary>
    /// Starting is put together from three sources: a key clip, the starter's loop and the start of
    /// one engine family. Key[1] is the second clip, so that list needs at least two.
    /// </summary>
    private static Settings.SoundsFx SharedSounds() => new()
    {
        ignitionStart = CabinClips.Key[1],
        ignitionLoop = CabinClips.Starter,
        ignitionEnd = EngineFamilies.Four.Start,
        carHonk = RoadClips.CarHorn,
        buttonIn = CabinClips.SwitchOn,
        buttonOut = CabinClips.SwitchOff,
        carAlert = CabinClips.Relay,
    };

    /// <summary>
    /// The tag is the asset's name, so renaming a clip also changes the tag by which its sound is
    /// known.
    /// </summary>
    private static Settings.Sound Tagged(SoundClip clip) => new() { tag = clip.AssetName, clip = clip };

    /// <summary>
    /// Takes the numbers from the constants that GameLayers registers, so the two cannot drift
    /// apart. Walls, reflections and the highway's lanes are not passed on.
    /// </summary>
    private static Settings.Layers LayerNumbers() => new()
    {
        vehicle = GameLayers.Vehicle,
        floor = GameLayers.Floor,
        enemyVehicle = GameLayers.EnemyVehicle,
        enemyFloor = GameLayers.EnemyFloor,
        character = GameLayers.Character,
        netVehicle = GameLayers.NetVehicle,
        netFloor = GameLayers.NetFloor,
    };

    /// <summary>
    /// Only vehicles have a sorting layer of their own; characters and multiplayer share the
    /// default one.
    /// </summary>
    private static Settings.SortingLayers SortingLayerNames() => new()
    {
        _default = SortLayers.Default,
        vehicle = SortLayers.Vehicle,
        character = SortLayers.Default,
        multiplayer = SortLayers.Default,
    };

    /// <summary>From dusk, where the game's clock stands, into the night.</summary>
    private static Gradient SkyOverTheDay() =>
        new((0, Color.Rgb(0xA8477F)), (0.4f, Color.Rgb(0x41307A)), (1, Color.Rgb(0x151A45)));

    /// <summary>
    /// A listing without a price gets 0, which does not by itself make the character free:
    /// startReleased carries that. The figure is looked up here, but its Build and Placeholder are
    /// only passed on, to run when a template is used.
    /// </summary>
    private static Settings.Character Character(CharacterListing listing) => new()
    {
        uniqueId = listing.Id,
        startReleased = listing.IsFree,
        secret = listing.Secret,
        price = listing.Price ?? 0,
        prefab = new Template(AvatarFigure.Of(listing.Id).Build),
        dummyPrefab = new Template(AvatarFigure.Of(listing.Id).Placeholder),
    };

    /// <summary>
    /// These are the places that ItemAssets gives its items: bumpers, wings and xenon among the
    /// parts, stickers and wraps among the decals. A new location there has to be considered here
    /// too.
    /// </summary>
    private static VehicleTagsManager TagVocabularies() => new()
    {
        partsTags = [PartLocations.FrontBumper, PartLocations.Wing, PartLocations.Headlights],
        colorsTags = [PaintTags.Primary, PaintTags.Secondary, PaintTags.Glass, PaintTags.Rims],
        decalsTags = [PartLocations.Door, PartLocations.Wrap],
    };
}
