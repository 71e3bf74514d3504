namespace Game.Scenes;

/// <summary>Describes a scene's layout, in this object's space, to the code that places vehicles and avatars.</summary>
public sealed partial class ScenePrefabInfo : Component
{
    public Modes mode;
    public Vector3 cameraPosition;
    public FloorInfo floorInfo = new();
    public TrackInfo playerTrack = new();
    public TrackInfo opponentTrack = new();
    public EntranceInfo entrance = new();
    public SpawnPointsGroup[] parkingSlots = [];
    public SpawnPointsGroup[] spawnPoints = [];
    public RoadInfo roadInfo = new();

    public enum Modes
    {
        DragRace,
        OpenWorld,
    }

    public Vector3 GetPosOnPlane(Vector3 position) => position;

    public Vector3 GetWorldPosOnPlane(Vector3 position) => Object.PointToWorld(GetPosOnPlane(position));

    public Vector3 GetWorldPosOnPlane(float x, float y, float z) => GetWorldPosOnPlane(new Vector3(x, y, z));

    /// <summary>The middle of the cell in column <paramref name="i"/> and row <paramref name="j"/>, in the world.</summary>
    public Vector3 GetSpawnPoint(SpawnPointsGroup group, int i, int j) => GetWorldPosOnPlane(group.CellCentre(i, j));

    /// <summary>Cells are numbered through the rows first.</summary>
    public Vector3 GetSpawnPoint(SpawnPointsGroup group, int index) =>
        GetSpawnPoint(group, index / group.rows, index % group.rows);

    /// <summary>Cells are numbered on from one group to the next.</summary>
    public Vector3 GetSpawnPoint(SpawnPointsGroup[] groups, int index)
    {
        foreach (var group in groups)
        {
            if (index >= 0 && index < group.Count)
                return GetSpawnPoint(group, index);
            index -= group.Count;
        }

        Log.Error("ScenePrefabInfo.GetParkingSlot(int index): Index out of bounds.");
        return Vector3.Zero;
    }

    public int GetSpawnPointsCount(SpawnPointsGroup[] groups) => groups.Sum(group => group.Count);
}
