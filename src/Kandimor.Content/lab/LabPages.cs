/*
 * Lists the lab's pages, each with its menu group, its name and the function that builds its root
 * objects. The list holds only functions, so reading it builds no page. LabScene makes a scene
 * definition and a menu button from each entry, and calls the function when the scene's content is
 * made. The name is also the scene's name, by which the button finds it, so two pages must not
 * share one, nor take the name of another scene.
 */
using Kandimor.Content.Scenes;

namespace Kandimor.Content.Lab;

/// <summary>Every page of the lab, in the order of its menu.</summary>
public static class LabPages
{
    /// <summary>
    /// A page's position decides its scene index: Controls, the first, gets SceneIndex.Lab + 1, and
    /// Cart the next. Inserting a page therefore shifts the index of each one after it. The menu
    /// groups by the first text, in order of first appearance, so a page placed away from its group
    /// still joins that group's row, but a misspelt group starts a new one. Two entries need
    /// lambdas to fit the delegate: the loading screen wraps its single object in a list, and Lanes
    /// passes an argument.
    /// </summary>
    public static IReadOnlyList<LabPage> All { get; } =
    [
        new("Host", "Controls", ControlsPage.Build),
        new("Host", "Cart", CartPage.Build),
        new("Host", "Graphics", GraphicsPage.Build),

        new("Core", "Preferences", PreferencesPage.Build),
        new("Core", "Binders", BindersPage.Build),
        new("Core", "Mods", ModsPage.Build),
        new("Core", "Utilities", UtilitiesPage.Build),
        new("Core", "Routines", RoutinesPage.Build),
        new("Core", "Drawing tools", DrawingToolsPage.Build),
        new("Core", SceneLoadersPage.Name, SceneLoadersPage.Build),
        new("Core", "Loading screen", () => [LoadingScene.Picture()]),

        new("Interface", "Gauges", GaugesPage.Build),
        new("Interface", "Effects", EffectsPage.Build),
        new("Interface", "Scrolling", ScrollingPage.Build),
        new("Interface", "Callouts", CalloutsPage.Build),
        new("Interface", "Panels", PanelsPage.Build),
        new("Interface", "Dialogs", DialogsPage.Build),

        new("Vehicles", "Catalogue", CataloguePage.Build),
        new("Vehicles", "Showroom", ShowroomPage.Build),
        new("Vehicles", "Customization", CustomizationPage.Build),
        new("Vehicles", "Instancers", InstancersPage.Build),
        new("Vehicles", "Haulage", HaulagePage.Build),
        new("Vehicles", "Engine bench", EngineBenchPage.Build),
        new("Vehicles", "Previews", PreviewsPage.Build),
        new("Vehicles", "Composition", CompositionPage.Build),
        new("Vehicles", "Test road", TestRoadPage.Build),
        new("Vehicles", "Lamps", LampsPage.Build),

        new("Tuning", "Rules", RulesPage.Build),
        new("Tuning", "Presenters", PresentersPage.Build),
        new("Tuning", "Categories", CategoriesPage.Build),

        new("Modular", "Powertrain", PowertrainPage.Build),
        new("Modular", "Gears", GearsPage.Build),
        new("Modular", "Loop", LoopPage.Build),
        new("Modular", "Lanes", () => TrafficScene.World(showsWorkings: true)),

        new("Sound", "Vehicle sounds", VehicleSoundsPage.Build),
        new("Sound", "Engine hosts", EngineHostsPage.Build),
        new("Sound", "Sound effects", SoundEffectsPage.Build),
        new("Sound", "Grain prototypes", GrainPrototypesPage.Build),
        new("Sound", "Speaker", SpeakerPage.Build),
        new("Sound", "Streaming", StreamingPage.Build),

        new("World", "Splines", SplinesPage.Build),
        new("World", "Parallax", ParallaxPage.Build),
        new("World", "Follow cameras", FollowCamerasPage.Build),
        new("World", "Camera rig", CameraRigPage.Build),
        new("World", "Baked light", BakedLightPage.Build),

        new("Avatars", "Figures", AvatarsPage.Build),
        new("Avatars", "Seats", SeatsPage.Build),
        new("Avatars", "Older seating", OlderSeatingPage.Build),
        new("Avatars", "Armatures", ArmaturesPage.Build),

        new("Tools", "Rewards", RewardsPage.Build),
        new("Tools", "Tile map", TileMapPage.Build),
        new("Tools", "Backend probe", BackendProbePage.Build),
        new("Tools", "Trades", TradesPage.Build),
        new("Tools", "Room controls", RoomControlsPage.Build),
    ];
}
