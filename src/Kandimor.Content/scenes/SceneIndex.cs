namespace Kandimor.Content.Scenes;

/// <summary>The build indexes by which loaders name the scenes.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Loading = 1;
    public const int Login = 2;
    public const int Garage = 3;
    public const int VehicleShop = 4;
    public const int Workshop = 5;
    public const int Freeway = 6;
    public const int Dragway = 7;
    public const int TestDrive = 8;
    public const int QuickRace = 9;
    public const int QuickRaceHud = 10;
    public const int QuickRaceEntry = 11;
    public const int Dynamometer = 12;
    public const int Traffic = 14;

    public const int Tuning = 15;
    public const int Avatar = 16;
    public const int Connect = 20;
    public const int Lobby = 21;
    public const int Parking = 22;

    /// <summary>The two scenes that an online drag room loads beside the Dragway.</summary>
    public const int DragRoomTrack = 23, DragRoomRace = 24;

    /// <summary>The scene that the lab's loaders add and drop.</summary>
    public const int LabAnnex = 99;

    /// <summary>The lab's menu; its pages follow.</summary>
    public const int Lab = 100;
}
