namespace Game.Scenes;

public sealed partial class ScenePrefabInfo
{
    public sealed class FloorInfo
    {
        public float floorPos;
        public float floorAngle;
        public float shearAngle;
        public Vector2 offset;
    }

    /// <summary>A drag lane.</summary>
    public sealed class TrackInfo
    {
        public bool enabled;
        public Vector3 position;

        /// <summary>Along x, from <see cref="position"/> to the start line.</summary>
        public float takeOffOffset;
    }

    /// <summary>The strip by which a parking room is entered: a range of x at the depth <see cref="floorPos"/>.</summary>
    public sealed class EntranceInfo
    {
        public bool enabled;
        public float floorPos;
        public float minPos;
        public float maxPos;
    }

    /// <summary>A grid between two corners, with columns along the road and rows in depth.</summary>
    public sealed class SpawnPointsGroup
    {
        /// <summary>Only whether it is drawn: a disabled group keeps its cells.</summary>
        public bool enabled;

        public Vector3 minPos;
        public Vector3 maxPos;
        public int rows;
        public int columns;

        internal int Count => rows * columns;

        internal Vector3 CellCentre(int column, int row)
        {
            var along = Maths.Clamp01((column + 0.5f) / columns);
            var deep = Maths.Clamp01((row + 0.5f) / rows);
            return minPos + (maxPos - minPos) * new Vector3(along, along, deep);
        }
    }

    /// <summary>The depths between which the road lies, and the one at which the parking beyond it ends.</summary>
    public sealed class RoadInfo
    {
        public bool enabled;
        public float parkingMax;
        public float roadMax;
        public float roadMin;
    }
}
