/*
 * Sweeps a sphere from near the target to its own object at the end of a frame and collects the
 * renderers of the solids it meets. That set is compared with the renderers already switched off,
 * so a renderer is touched only when it enters or leaves the way. Disabling the component runs the
 * same comparison with an empty set.
 */
namespace Game.Cameras;

/// <summary>On a follow camera, hides the walls that stand between it and its target.</summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class WallHide : Component, IDebugDrawing
{
    private const float ShortestSweep = 0.01f;

    internal int _layersToHide;

    /// <summary>From the target to the point that must stay in sight.</summary>
    internal Vector3 _originOffset = new(0, 0.5f, 0);

    internal float _detectionRadius = 0.5f;

    private readonly List<SolidHit> _hits = [];
    private readonly HashSet<Renderer> _inTheWay = [];
    private readonly HashSet<Renderer> _currentlyHiddenRenderers = [];
    private ICameraTarget? _cameraTarget;

    /// <summary>
    /// Null without a target, since adding an offset to a null position gives null.
    /// </summary>
    private Vector3? Origin => _cameraTarget?.Target?.Position + _originOffset;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        if (Origin is not { } origin)
            return;

        lines.Color = Color.Yellow;
        lines.Sphere(origin, _detectionRadius);
        lines.Sphere(Object.Position, _detectionRadius);
        lines.Line(origin, Object.Position);
    }

    protected override void OnStart()
    {
        _cameraTarget = Find<ICameraTarget>();
        if (_cameraTarget is null)
            Log.Error($"WallHide: No ICameraTarget component was found on {Object.Name}.");
        if (_layersToHide == 0)
            Log.Warning("WallHide: No layers selected in _layersToHide. Script might not hide anything.");
    }

    protected override void OnEndOfFrame()
    {
        if (Origin is not { } origin)
            return;

        var toCamera = Object.Position - origin;
        var (direction, length) = (toCamera.Direction, toCamera.Length() - _detectionRadius);
        if (length < ShortestSweep)
            return;

        // Starting one radius out keeps the sphere from reaching behind the origin. With the
        // camera 5 away and a radius of 0.5, its centre travels 4.5 and stops on the camera.
        SolidQuery.SweepSphere(origin + direction * _detectionRadius, _detectionRadius, direction, length, _hits, _layersToHide);
        _inTheWay.Clear();
        foreach (var hit in _hits)
        {
            if (hit.Solid.Find<Renderer>() is { } wall)
                _inTheWay.Add(wall);
        }

        HideWhatIsInTheWay();
    }

    protected override void OnDisable()
    {
        _inTheWay.Clear();
        HideWhatIsInTheWay();
    }

    private void HideWhatIsInTheWay()
    {
        // A HashSet may lose entries while it is enumerated but not gain them, so new walls are
        // added in a second loop over the other set.
        foreach (var wall in _currentlyHiddenRenderers)
        {
            if (!_inTheWay.Contains(wall) && _currentlyHiddenRenderers.Remove(wall))
                wall.OrNull()?.Enabled = true;
        }

        foreach (var wall in _inTheWay)
        {
            if (_currentlyHiddenRenderers.Add(wall))
                wall.Enabled = false;
        }
    }
}
