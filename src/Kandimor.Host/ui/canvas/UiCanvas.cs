namespace Kandimor.Host.UI;

/// <summary>Draws the graphics below it in tree order. A nested one has its own order, and escapes clips and masks.</summary>
[RunOrder(RunOrder)]
public sealed class UiCanvas : Component, IDrawable
{
    /// <summary>Canvases and rectangles come first, so that every other component finds sizes that are true.</summary>
    internal const int RunOrder = -10_000;

    private static readonly List<UiCanvas> Live = [];

    private readonly CanvasDrawer _drawer = new();

    static UiCanvas() => Stage.Overlay += DrawOverlays;

    /// <summary>Ignored on a nested canvas, which follows the outermost one.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>A higher order is drawn later and hit first.</summary>
    public int Order { get; set; }

    /// <summary>The sorting layer of a canvas in the world.</summary>
    public string SortingLayer { get; set; } = DrawLayers.Default;

    /// <summary>An overlay is scaled to be at least this large in its own units; null makes a unit one pixel.</summary>
    public Vector2? ReferenceSize { get; set; } = new Vector2(1280, 720);

    /// <summary>The camera through which the pointer sees a canvas in the world; null is the main one.</summary>
    public SceneCamera? Camera { get; set; }

    /// <summary>Window pixels per canvas unit; 1 in the world.</summary>
    public float ScaleFactor => Outermost is { Mode: CanvasMode.Overlay, ReferenceSize: { } reference }
        ? Math.Min(Screen.Width / reference.X, Screen.Height / reference.Y)
        : 1;

    public UiCanvas Outermost => Object.Parent?.FindAbove<UiCanvas>()?.Outermost ?? this;

    public bool IsOverlay => Outermost.Mode == CanvasMode.Overlay;

    int IDrawable.SortingOrder => Order;

    private bool IsShown => IsLive && !IsDestroyed && Object.Parent?.FindAbove<UiCanvas>() is null or { IsShown: true };

    private SceneCamera? PointerCamera => Outermost.Camera.OrNull() ?? SceneCamera.Main;

    /// <summary>The outermost canvas that the element is on.</summary>
    public static UiCanvas? RootOf(SceneObject element) => element.FindAbove<UiCanvas>()?.Outermost;

    /// <summary>The topmost graphic under a window pixel that the pointer can hit; overlays come before the world.</summary>
    public static Graphic? Pick(Vector2 screenPoint)
    {
        SortByOrder();
        return Pick(screenPoint, overlays: true) ?? Pick(screenPoint, overlays: false);
    }

    void IDrawable.Draw(Painter painter)
    {
        if (IsShown && !IsOverlay)
            _drawer.Draw(this, painter);
    }

    /// <summary>Whether some of the rectangle is on the screen, under a shown canvas and neither faded out nor clipped.</summary>
    internal static bool Shows(UiRect rect)
    {
        if (rect.FindAbove<UiCanvas>() is not { IsShown: true } canvas || UiGroup.AlphaAt(rect.Object) <= 0)
            return false;

        var bounds = rect.ScreenBounds;
        for (var inner = rect.Object; inner != canvas.Object; inner = inner.Parent!)
        {
            if (CanvasPicker.Confines(inner.Parent!) && !bounds.Overlaps(inner.Parent!.Rect.ScreenBounds))
                return false;
        }

        return bounds.Overlaps(Screen.Area);
    }

    internal static Vector2 ScreenToPlane(SceneObject plane, Vector2 screenPoint)
    {
        if (plane.FindAbove<UiCanvas>() is not { IsOverlay: false, PointerCamera: { } camera })
            return plane.PointToLocal(screenPoint.WithZ(0)).XY;

        var ray = camera.ScreenRay(screenPoint);
        var origin = plane.PointToLocal(ray.Origin);
        var direction = plane.PointToLocal(ray.Origin + ray.Direction) - origin;
        return (origin - direction * (origin.Z / direction.Z)).XY;
    }

    internal static Vector2 PlaneToScreen(SceneObject plane, Vector2 localPoint)
    {
        var world = plane.PointToWorld(localPoint.WithZ(0));
        return plane.FindAbove<UiCanvas>() is { IsOverlay: false, PointerCamera: { } camera }
            ? camera.WorldToScreen(world).XY
            : world.XY;
    }

    /// <summary>Brings overlays and layouts up to date: before new components start, and again when a frame ends.</summary>
    internal static void SettleAll()
    {
        foreach (var canvas in Live)
            canvas.FitToWindow();
        UiLayout.Settle();
        GlyphAtlas.MakeRoom();
    }

    protected override void OnCreate() => FitToWindow();

    protected override void OnEnable()
    {
        FitToWindow();
        Live.Add(this);
        Stage.Add(this);
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        Stage.Remove(this);
    }

    private static Graphic? Pick(Vector2 screenPoint, bool overlays)
    {
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            var canvas = Live[i];
            var reachable = overlays ? canvas.IsOverlay : canvas is { IsOverlay: false, PointerCamera: not null };
            if (reachable && canvas.IsShown && CanvasPicker.Pick(canvas, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    private static void DrawOverlays(Painter painter)
    {
        SettleAll();
        SortByOrder();
        foreach (var canvas in Live)
        {
            if (canvas.IsOverlay && canvas.IsShown)
                canvas._drawer.Draw(canvas, painter);
        }
    }

    /// <summary>An insertion sort: among equals the canvas enabled last stays on top, and a sorted list costs one pass.</summary>
    private static void SortByOrder()
    {
        for (var next = 1; next < Live.Count; next++)
        {
            for (var i = next; i > 0 && Live[i - 1].Order > Live[i].Order; i--)
                (Live[i - 1], Live[i]) = (Live[i], Live[i - 1]);
        }
    }

    private void FitToWindow()
    {
        if (Mode != CanvasMode.Overlay || Outermost != this || ScaleFactor is not (> 0 and var scale))
            return;

        var rect = this.Rect;
        rect.Size = Screen.Size / scale;
        Object.WorldScale = new Vector3(scale);
        Object.Position = (Screen.Size * rect.Pivot).WithZ(0);
    }
}
