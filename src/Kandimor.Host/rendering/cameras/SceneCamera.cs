namespace Kandimor.Host.Rendering;

/// <summary>
/// Looks along its object's z axis and draws the world every frame while enabled. Screen points are pixels from the lower
/// left, viewport points run from 0 to 1, and the z of both is the distance in front of the camera.
/// </summary>
public sealed class SceneCamera : Component
{
    private static readonly DrawQueue Queue = new();

    private Matrix4x4? _projection;

    /// <summary>Raised before each picture, also in frames that aren't drawn.</summary>
    public static event Action<SceneCamera>? Rendering;

    /// <summary>Raised after each picture, also in frames that aren't drawn.</summary>
    public static event Action<SceneCamera>? Rendered;

    /// <summary>Draws over this camera's picture, in its pixels.</summary>
    public event Action<Painter>? PixelPass;

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<SceneCamera> All => Active;

    /// <summary>Of the enabled cameras that draw to the screen and may be the main one, the one enabled last.</summary>
    public static SceneCamera? Main => Active.FindLast(static camera => camera is { CanBeMain: true, Target: null });

    public bool CanBeMain { get; set; } = true;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>A higher order is drawn later.</summary>
    public float Order { get; set; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int CullingMask { get; set; } = Layers.All;

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Null to draw to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of its target that it covers, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Set it when the projection mirrors the picture, so that single-sided materials still show their fronts.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>The part of its target that it covers, in whole pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            var min = Vector2.Round(Viewport.Min * size);
            return new Rect(min, Vector2.Max(Vector2.Round(Viewport.Max * size) - min, Vector2.One));
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to view space, which looks down -z.</summary>
    public Matrix4x4 View => Projections.View(Object.Position, Object.Rotation);

    /// <summary>The projection that its lens settings give.</summary>
    public Matrix4x4 LensProjection => IsOrthographic
        ? Projections.Orthographic(OrthographicSize, Aspect, Near, Far)
        : Projections.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>Once set, it replaces the lens in drawing and in every conversion until <see cref="ResetProjection"/>.</summary>
    public Matrix4x4 Projection
    {
        get => _projection ?? LensProjection;
        set => _projection = value;
    }

    internal static List<SceneCamera> Active { get; } = [];

    public void ResetProjection() => _projection = null;

    /// <summary>Takes the other camera's settings, but not its pose or its target.</summary>
    public void CopyFrom(SceneCamera other)
    {
        (IsOrthographic, OrthographicSize, FieldOfView) = (other.IsOrthographic, other.OrthographicSize, other.FieldOfView);
        (Near, Far, Order, CullingMask) = (other.Near, other.Far, other.Order, other.CullingMask);
        (Clear, Background, Viewport, _projection) = (other.Clear, other.Background, other.Viewport, other._projection);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2, -seen.Z);
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var (viewportPoint, pixels) = (WorldToViewport(point), PixelRect);
        return new Vector3(pixels.Min + viewportPoint.AsVector2() * pixels.Size, viewportPoint.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var (origin, direction) = ViewRay(point.AsVector2());
        return Vector3.Transform(origin + direction * ((-point.Z - origin.Z) / direction.Z), ViewToWorld());
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new Vector3(ScreenToViewport(point.AsVector2()), point.Z));

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    /// <summary>The line of sight through a pixel, from the near plane; the direction has length 1.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 point)
    {
        var (origin, direction) = ViewRay(ScreenToViewport(point));
        var toWorld = ViewToWorld();
        return (Vector3.Transform(origin, toWorld), Vector3.Normalize(Vector3.TransformNormal(direction, toWorld)));
    }

    /// <summary>The point of the plane at world depth <paramref name="z"/> that shows at a pixel.</summary>
    public Vector3 ScreenToPlane(Vector2 point, float z = 0)
    {
        var (origin, direction) = ScreenRay(point);
        return origin + direction * ((z - origin.Z) / direction.Z);
    }

    /// <summary>Draws one picture now, even while disabled.</summary>
    public void Render() => Render(draw: true);

    internal void Render(bool draw)
    {
        Stage.Raise(Rendering, this);
        if (draw && GraphicsDevice.Current is { } device)
            DrawPicture(device.Painter);
        Stage.Raise(Rendered, this);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    /// <summary>A camera that draws to the window goes through the film while the stage renders at a smaller scale.</summary>
    private void DrawPicture(Painter painter)
    {
        var pixels = PixelRect;
        var film = Target is null ? Film.Current : null;
        var drawn = film is null ? pixels : Film.PixelsOf(pixels);
        painter.Begin(Target ?? film, drawn, View * Projection, this);
        if (Clear == CameraClear.Background)
            painter.Clear(Background);
        foreach (var drawable in Queue.Collect(this))
            Guard.Run((drawable, painter), static call => call.drawable.Draw(call.painter));

        if (film is not null)
            Film.Show(painter, drawn, pixels);
        painter.Begin(Target, pixels, Projections.Pixels(pixels.Size), this);
        Stage.Raise(PixelPass, painter);
        painter.End();
    }

    /// <summary>Unprojects in view space, where the numbers stay small however far the camera has travelled.</summary>
    private (Vector3 Origin, Vector3 Direction) ViewRay(Vector2 viewportPoint)
    {
        Matrix4x4.Invert(Projection, out var inverse);
        Vector3 Unproject(float depth)
        {
            var point = Vector4.Transform(new Vector4(viewportPoint * 2 - Vector2.One, depth, 1), inverse);
            return point.AsVector3() / point.W;
        }

        var near = Unproject(-1);
        return (near, Unproject(0) - near);
    }

    private Matrix4x4 ViewToWorld()
    {
        Matrix4x4.Invert(View, out var inverse);
        return inverse;
    }
}
