namespace Kandimor.Content;

/// <summary>The game's object layers and which of them collide.</summary>
public static class GameLayers
{
    public const int Vehicle = 8;
    public const int Floor = 9;
    public const int EnemyVehicle = 10;
    public const int EnemyFloor = 11;
    public const int Character = 12;
    public const int NetVehicle = 13;
    public const int NetFloor = 14;

    /// <summary>What is hidden when it comes between the camera and the player.</summary>
    public const int Wall = 6;

    /// <summary>What only a mirror shows.</summary>
    public const int Reflected = 7;

    /// <summary>The lanes of the looping highway are layers too, named by this and their number.</summary>
    public const string LanePrefix = "Lane";

    public const int FirstLane = 24;
    public const int LaneCount = 3;

    /// <summary>Vehicles pass each other in their lanes: each kind touches only its own floor and the scenery.</summary>
    private static readonly (int Vehicle, int Floor)[] Lanes =
        [(Vehicle, Floor), (EnemyVehicle, EnemyFloor), (NetVehicle, NetFloor)];

    public static void Register()
    {
        Layers.Define(Vehicle, nameof(Vehicle));
        Layers.Define(Floor, nameof(Floor));
        Layers.Define(EnemyVehicle, nameof(EnemyVehicle));
        Layers.Define(EnemyFloor, nameof(EnemyFloor));
        Layers.Define(Character, nameof(Character));
        Layers.Define(NetVehicle, nameof(NetVehicle));
        Layers.Define(NetFloor, nameof(NetFloor));
        Layers.Define(Wall, nameof(Wall));
        Layers.Define(Reflected, nameof(Reflected));

        foreach (var lane in Lanes)
        {
            foreach (var other in Lanes)
            {
                PhysicsWorld.SetCollision(lane.Vehicle, other.Vehicle, collide: false);
                PhysicsWorld.SetCollision(lane.Vehicle, other.Floor, collide: lane == other);
            }
        }

        for (var lane = 0; lane < LaneCount; lane++)
            DefineLane(FirstLane + lane, $"{LanePrefix}{lane:D2}");
    }

    /// <summary>A lane collides with itself and the road only.</summary>
    private static void DefineLane(int layer, string name)
    {
        Layers.Define(layer, name);
        for (var other = 0; other < Layers.Count; other++)
            PhysicsWorld.SetCollision(layer, other, collide: other == layer || other == Floor);
    }
}
