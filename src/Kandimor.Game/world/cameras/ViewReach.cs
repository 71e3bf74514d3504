namespace Game.Cameras;

/// <summary>How far from the main camera a thing is, for the settings that draw only what is near enough.</summary>
public static class ViewReach
{
    /// <summary>Whether the point is within the distance of the main camera; without a camera, everything is.</summary>
    public static bool Reaches(Vector3 point, float distance) =>
        SceneCamera.Main is not { } camera || Vector3.DistanceSquared(camera.Object.Position, point) <= distance * distance;

    /// <summary>The square of the distance from the main camera, or 0 without one.</summary>
    public static float SquaredDistance(Vector3 point) =>
        SceneCamera.Main is { } camera ? Vector3.DistanceSquared(camera.Object.Position, point) : 0;
}
