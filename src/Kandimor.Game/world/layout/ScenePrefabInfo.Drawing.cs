/*
 * Draws the scene's layout as debug lines, so that its numbers can be checked by eye. DrawDebug
 * sets the drawing space and then calls one helper for each kind of record; tracks, groups, the
 * entrance and the road are skipped while disabled. The helpers set the colour on the shared lines
 * object before they draw, so each shape takes the colour set last.
 */
namespace Game.Scenes;

public sealed partial class ScenePrefabInfo : IDebugDrawing
{
    private const float MarkRadius = 0.2f;
    private const float DrawnLaneLength = 1000;
    private const float DrawnRoadReach = 40;
    private const float DrawnFieldOfView = 30;
    private const float DrawnAspect = 1.8f;
    private const float DrawnNear = 1;
    private const float DrawnFar = 50;

    private static readonly Vector3 PostSize = new(0.1f, 3, 0.5f);
    private static readonly Color ParkingYellow = new(1, 0.92f, 0.016f);

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        // The layout is kept in this object's space, so this has to come before the first shape.
        lines.Space = Object.ToWorld;
        DrawTrack(lines, playerTrack, Color.Green);
        DrawTrack(lines, opponentTrack, Color.Red);
        DrawEntrance(lines);

        lines.Color = Color.Magenta;
        lines.Line(floorInfo.offset.WithZ(0) - 2 * Vector3.UnitY, floorInfo.offset.WithZ(0) + 2 * Vector3.UnitY);

        DrawGroups(lines, parkingSlots, ParkingYellow, cell => lines.Box(Bar(cell, length: 4)));
        DrawGroups(lines, spawnPoints, Color.Black, cell => lines.Sphere(cell, MarkRadius));
        DrawCamera(lines);
        if (roadInfo.enabled)
        {
            DrawBand(lines, roadInfo.roadMin, roadInfo.roadMax, ParkingYellow);
            DrawBand(lines, roadInfo.roadMax, roadInfo.parkingMax, Color.Red);
        }
    }

    /// <summary>
    /// The centre is raised by half the height, 1.5 of 3, so that the post stands on its foot.
    /// </summary>
    private static Bounds Post(Vector3 foot) => new(foot + Vector3.UnitY * PostSize.Y / 2, PostSize);

    private static Bounds Bar(Vector3 centre, float length) => new(centre, new Vector3(length, 0.1f, 0.5f));

    private static void DrawTrack(DebugLines lines, TrackInfo track, Color color)
    {
        if (!track.enabled)
            return;

        lines.Color = color;
        lines.Box(Post(track.position));
        // Half the length is added because a bar is placed by its centre; this one therefore
        // starts at the track's position and runs towards positive x.
        lines.Box(Bar(track.position + Vector3.UnitX * DrawnLaneLength / 2, DrawnLaneLength));
        lines.Sphere(track.position + new Vector3(track.takeOffOffset, 0.5f, 0), MarkRadius);
    }

    private static void DrawGroups(DebugLines lines, SpawnPointsGroup[] groups, Color color, Action<Vector3> drawCell)
    {
        lines.Color = color;
        foreach (var group in groups.Where(group => group.enabled))
        {
            DrawCrossedArea(lines, group.minPos, group.maxPos);
            // Numbers cells as GetSpawnPoint does, through the rows first: with 2 rows, index 3 is
            // column 1, row 1. With no rows Count is 0, so the division is not reached.
            for (var index = 0; index < group.Count; index++)
                drawCell(group.CellCentre(index / group.rows, index % group.rows));
        }
    }

    private static void DrawBand(DebugLines lines, float near, float far, Color color)
    {
        lines.Color = color;
        DrawCrossedArea(lines, new Vector3(-DrawnRoadReach, 0, near), new Vector3(DrawnRoadReach, 0, far));
    }

    private static void DrawCrossedArea(DebugLines lines, Vector3 min, Vector3 max)
    {
        // The path goes round the four corners and ends with one diagonal; the line after it adds
        // the other.
        var (nearEnd, farStart) = (max with { Z = min.Z }, min with { Z = max.Z });
        lines.Path([min, nearEnd, max, farStart, min, max]);
        lines.Line(nearEnd, farStart);
    }

    private void DrawEntrance(DebugLines lines)
    {
        if (!entrance.enabled)
            return;

        var start = new Vector3(entrance.minPos, 0, entrance.floorPos);
        var end = start with { X = entrance.maxPos };
        lines.Color = Color.Cyan;
        lines.Box(Post(start));
        lines.Box(Post(end));
        // The bar is one post width shorter, as half of each post lies inside the span: from 2 to
        // 6 it is 3.9 long.
        lines.Box(Bar((start + end) / 2, Vector3.Distance(start, end) - PostSize.X));
    }

    private void DrawCamera(DebugLines lines)
    {
        // Half the angle gives half the height at depth 1: tan 15° is about 0.27, so at depth 50
        // the view reaches about 13.4 up and 24.1 sideways.
        var spread = MathF.Tan(float.DegreesToRadians(DrawnFieldOfView / 2));
        var ray = new Vector3(spread * DrawnAspect, spread, 1);
        lines.Color = Color.Cyan;
        for (var corner = 0; corner < 4; corner++)
        {
            // Flipping x and y in turn visits the corners in a ring and returns to the first. Each
            // pass draws one side edge and the near and far edges that join it to the next corner.
            var next = ray * (corner % 2 == 0 ? new Vector3(-1, 1, 1) : new Vector3(1, -1, 1));
            lines.Path(
            [
                cameraPosition + next * DrawnNear, cameraPosition + ray * DrawnNear,
                cameraPosition + ray * DrawnFar, cameraPosition + next * DrawnFar,
            ]);
            ray = next;
        }
    }
}
