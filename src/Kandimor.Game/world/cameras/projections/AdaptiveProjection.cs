namespace Game.Cameras;

/// <summary>Slides the horizontal shear of the camera's projection as its target crosses a range of x.</summary>
public sealed class AdaptiveProjection : Component, IDebugDrawing
{
    /// <summary>The shear at the start (x) and at the end (y) of the range.</summary>
    internal Vector2 _shearLimits = new(-1, 1);

    /// <summary>Where the range starts (x) and ends (y).</summary>
    internal Vector2 _posLimits = new(-1, 1);

    private CustomProjection? _cameraProjection;
    private ICameraTarget? _cameraTarget;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Red;
        lines.Line(Vector3.UnitX * _posLimits.X, Vector3.UnitX * _posLimits.Y);
    }

    protected override void OnStart()
    {
        if ((_cameraTarget = Find<ICameraTarget>()) is null)
            Log.Error($"AdaptiveProjection: No ICameraTarget component found on {Object.Name}.");
        else if ((_cameraProjection = Find<CustomProjection>()) is null)
            Log.Error($"AdaptiveProjection: No CustomProjection component found on {Object.Name}.");
    }

    protected override void OnEndOfFrame()
    {
        if (_cameraProjection is null || _cameraTarget?.Target is not { } target)
            return;

        var progress = Maths.InverseLerp(_posLimits.X, _posLimits.Y, target.Position.X);
        _cameraProjection.shear.X = Maths.Lerp(_shearLimits.X, _shearLimits.Y, progress);
    }
}
