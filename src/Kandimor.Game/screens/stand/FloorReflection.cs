namespace Managers;

/// <summary>Mirrors a strip above its object in the floor, blurred by a small texture and fading with depth.</summary>
public sealed class FloorReflection : Renderer
{
    /// <summary>How often the picture is renewed while no frame is drawn.</summary>
    private const float UnseenInterval = 0.5f;

    /// <summary>Disabled and orthographic; it films the strip into its target.</summary>
    internal SceneCamera _camera = null!;

    private bool _wasDrawn;
    private float _nextRenewal;

    public override Bounds LocalBounds => new(new Vector3(0, -Size.Y / 2, 0), Size.WithZ(0));

    private Vector2 Size => 2 * _camera.OrthographicSize * new Vector2(_camera.Aspect, 1);

    /// <summary>Has the picture renewed in this frame, whether or not it is drawn.</summary>
    public void Renew() => _nextRenewal = 0;

    public override void Draw(Painter painter)
    {
        var (half, depth) = (Size.X / 2, Size.Y);
        var (full, faded) = (Color.White.ToBytes(), Color.White.WithAlpha(0).ToBytes());
        ReadOnlySpan<Vertex> corners =
        [
            new(new(-half, -depth, 0), new(0, 1), faded),
            new(new(-half, 0, 0), new(0, 0), full),
            new(new(half, 0, 0), new(1, 0), full),
            new(new(half, -depth, 0), new(1, 1), faded),
        ];
        painter.DrawQuads(corners, Object.ToWorld, PaintWith(_camera.Target));
        _wasDrawn = true;
    }

    protected override void OnEndOfFrame()
    {
        if (!_wasDrawn && Clock.UnscaledNow < _nextRenewal)
            return;

        _camera.Render();
        (_wasDrawn, _nextRenewal) = (false, Clock.UnscaledNow + UnseenInterval);
    }
}
