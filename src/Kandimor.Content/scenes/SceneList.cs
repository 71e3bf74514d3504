/*
 * Registers the scenes that can be built, tying each build index to a name and to the method that
 * makes its objects. The entries hold method references, so making the list builds no scene.
 */
namespace Kandimor.Content.Scenes;

internal static class SceneList
{
    /// <summary>
    /// Created once and shared by its readers. An entry is identified by its index, not by its
    /// place: Freeway stands at position 2 but has index 6. A new scene therefore needs its own
    /// constant in SceneIndex as well as an entry here.
    /// </summary>
    public static SceneDefinition[] All { get; } =
    [
        new(SceneIndex.Boot, "Boot", BootScene.Build),
        new(SceneIndex.Loading, "Loading", LoadingScene.Build),
        new(SceneIndex.Freeway, "Freeway", FreewayScene.Build),
        new(SceneIndex.Dragway, "Dragway", DragwayScene.Build),
        new(SceneIndex.TestDrive, "TestDrive", TestDriveScene.Build),
        new(SceneIndex.QuickRace, "QuickRace", QuickRaceScene.Build),
        new(SceneIndex.QuickRaceHud, "QuickRaceHud", QuickRaceHud.Build),
        new(SceneIndex.QuickRaceEntry, "QuickRaceEntry", QuickRaceScene.BuildEntry),
        new(SceneIndex.Dynamometer, "Dynamometer", DynamometerScene.Build),
        new(SceneIndex.Traffic, "Traffic", TrafficScene.Build),
        new(SceneIndex.Tuning, "Tuning", TuningScene.Build),
        new(SceneIndex.Login, "Login", LoginScene.Build),
        new(SceneIndex.Garage, "Garage", GarageScene.Build),
        new(SceneIndex.VehicleShop, "VehicleShop", VehicleShopScene.Build),
        new(SceneIndex.Workshop, "Workshop", WorkshopScene.Build),
        new(SceneIndex.Connect, "Connect", ConnectScene.Build),
        new(SceneIndex.DragRoomTrack, "DragRoomTrack", DragRoom.TrackScene),
        new(SceneIndex.DragRoomRace, "DragRoomRace", DragRoom.RaceScene),
        new(SceneIndex.Lobby, "Lobby", LobbyScene.Build),
        new(SceneIndex.Parking, "Parking", ParkingScene.Build),
        new(SceneIndex.Avatar, "Avatar", AvatarScene.Build),
    ];
}
