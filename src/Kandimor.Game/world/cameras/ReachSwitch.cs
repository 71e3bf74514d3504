namespace Game.Cameras;

/// <summary>Switches renderers off while their point is further than a distance from the main camera, and on within it.</summary>
public sealed class ReachSwitch(IReadOnlyList<Renderer> renderers)
{
    private bool _shown = true;

    public void Update(Vector3 point, float distance)
    {
        var shown = ViewReach.Reaches(point, distance);
        if (shown == _shown)
            return;

        _shown = shown;
        foreach (var renderer in renderers)
            renderer.Enabled = shown;
    }
}
