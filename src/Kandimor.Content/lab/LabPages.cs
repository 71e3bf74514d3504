using Kandimor.Content.Scenes;

namespace Kandimor.Content.Lab;

public static class LabPages
{
    public static IReadOnlyList<LabPage> All { get; } =
    [
        new("Host", "Controls", ControlsPage.Build),
        new("Core", "Preferences", PreferencesPage.Build),
        new("Core", "Binders", BindersPage.Build),
        new("Core", "Mods", ModsPage.Build),
        new("Core", "Utilities", UtilitiesPage.Build),
        new("Core", "Drawing tools", DrawingToolsPage.Build),
        new("Core", SceneLoadersPage.Name, SceneLoadersPage.Build),
        new("Host", "Cart", CartPage.Build),
        new("Core", "Loading screen", () => [LoadingScene.Picture()]),
        new("Vehicles", "Catalogue", CataloguePage.Build),
        new("Vehicles", "Showroom", VehiclesPage.Build),
        new("Vehicles", "Customization", CustomizationPage.Build),
        new("Vehicles", "Instancers", InstancersPage.Build),
        new("Vehicles", "Haulage", HaulagePage.Build),
        new("Vehicles", "Engine bench", EngineBenchPage.Build),
        new("Vehicles", "Previews", PreviewsPage.Build),
        new("Sound", "Vehicle sounds", VehicleSoundsPage.Build),
        new("Sound", "Engine hosts", EngineHostsPage.Build),
        new("Sound", "Sound effects", SoundEffectsPage.Build),
        new("Sound", "Grain prototypes", GrainPrototypesPage.Build),
        new("World", "Splines", SplinesPage.Build),
        new("World", "Parallax", ParallaxPage.Build),
        new("World", "Follow cameras", FollowCamerasPage.Build),
        new("World", "Camera rig", CameraRigPage.Build),
        new("World", "Baked light", BakedLightPage.Build),
        new("Avatars", "Figures", AvatarsPage.Build),
        new("Avatars", "Seats", SeatsPage.Build),
        new("Avatars", "Older seating", OlderSeatingPage.Build),
        new("Avatars", "Armatures", ArmaturesPage.Build),
        new("Host", "Graphics", GraphicsPage.Build),
        new("Interface", "Gauges", GaugesPage.Build),
        new("Interface", "Effects", EffectsPage.Build),
        new("Interface", "Scrolling", ScrollingPage.Build),
        new("Interface", "Callouts", CalloutsPage.Build),
        new("Interface", "Panels", PanelsPage.Build),
        new("Interface", "Dialogs", DialogsPage.Build),
        new("Vehicles", "Composition", CompositionPage.Build),
        new("Vehicles", "Test road", TestRoadPage.Build),
        new("Vehicles", "Lamps", LampsPage.Build),
        new("Tools", "Tile map", TileMapPage.Build),
        new("Tools", "Backend probe", BackendProbePage.Build),
    ];
}
