using Vorlanix.Vehicles;

namespace Managers;

/// <summary>Keeps a room's frame in view in any window, and backs away from a vehicle that is too large for it.</summary>
[RunOrder(-10)]
public sealed class StandView : Component
{
    private const float EaseSeconds = 0.09f;

    internal SceneCamera _camera = null!;

    /// <summary>What is to be seen at a zoom of 1. The world's origin keeps its place on screen at any zoom.</summary>
    internal Rect _frame;

    /// <summary>The length and the height of the largest vehicle that needs no zoom, the length measured as twice the farther end from the origin.</summary>
    internal Vector2 _room = new(5.1f, 1.7f);

    /// <summary>A longer vehicle gets <see cref="_longSet"/> instead of <see cref="_shortSet"/>.</summary>
    internal float _longFrom = 6;

    /// <summary>The zoom that shows the whole of the long set.</summary>
    internal float _longZoom = 1.65f;

    internal SceneObject[] _shortSet = [];
    internal SceneObject[] _longSet = [];
    internal FloorReflection? _reflection;

    /// <summary>Carries how many times larger than the frame the view is, on every frame.</summary>
    internal WiredEvent<float> _onZoom = new();

    private float _goal = 1;
    private float? _zoom;

    public void Show(SceneObject? vehicle)
    {
        // The stand is centred on the vehicle's origin, so a part that reaches far out on one side, as a wheelie bar
        // does, counts on both.
        var bounds = vehicle.OrNull()?.Find<VehicleBounds>()?.Bounds;
        var size = bounds is { } box ? new Vector2(2 * MathF.Max(-box.Min.X, box.Max.X), box.Size.Y) : Vector2.Zero;
        var isLong = size.X > _longFrom;
        _goal = MathF.Max(isLong ? _longZoom : 1, MathF.Max(size.X / _room.X, size.Y / _room.Y));
        foreach (var piece in _shortSet)
            piece.Active = !isLong;
        foreach (var piece in _longSet)
            piece.Active = isLong;
        _reflection?.Renew();
    }

    protected override void OnCreate() => Frame(1);

    protected override void OnFrame()
    {
        _zoom = Maths.Lerp(_zoom ?? _goal, _goal, Clock.UnscaledDelta / EaseSeconds);
        Frame(_zoom.Value);
        _onZoom.Invoke(_zoom.Value);
    }

    private void Frame(float zoom)
    {
        _camera.OrthographicSize = zoom * MathF.Max(_frame.Height, _frame.Width / _camera.Aspect) / 2;
        _camera.Object.Position = (_frame.Center * zoom).WithZ(_camera.Object.Position.Z);
    }
}
