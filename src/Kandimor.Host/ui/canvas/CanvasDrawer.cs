namespace Kandimor.Host.UI;

/// <summary>Walks a canvas in tree order and hands the meshes of its graphics to the painter.</summary>
internal sealed class CanvasDrawer
{
    /// <summary>How far a transform may be from the canvas's own and still count as lying on its pixels.</summary>
    private const float AlignmentTolerance = 1e-3f;

    /// <summary>Centred things often lie on half a pixel; this makes them all round the same way.</summary>
    private static readonly Vector2 RoundingBias = new(0.01f);

    private static readonly Rect Everywhere = Rect.FromCenter(Vector2.Zero, new Vector2(1e9f));

    private readonly GraphicQueue _queue = new();
    private Painter _painter = null!;

    /// <summary>Pixels per unit of an overlay; null for a canvas in the world.</summary>
    private float? _overlayScale;

    public void Draw(UiCanvas canvas, Painter painter)
    {
        _painter = painter;
        _overlayScale = canvas.IsOverlay ? canvas.ScaleFactor : null;
        var view = canvas.IsOverlay ? Screen.Area : Everywhere;
        DrawElement(canvas.Object, new Scope(UiGroup.AlphaAt(canvas.Object.Parent), view, null));
        _queue.Flush(painter);
    }

    private static Rect Transform(Rect local, in Matrix4x4 matrix)
    {
        var extent = Vector2.Abs(matrix.X.AsVector2()) * local.Width + Vector2.Abs(matrix.Y.AsVector2()) * local.Height;
        return Rect.FromCenter(Vector2.Transform(local.Center, matrix), extent);
    }

    private void DrawElement(SceneObject element, Scope scope)
    {
        scope = scope with { Alpha = scope.Alpha * (UiGroup.On(element)?.Alpha ?? 1) };
        if (scope.Alpha <= 0)
            return;

        var graphic = element.FindLive<Graphic>();
        var mask = graphic is null ? null : element.FindLive<UiMask>();
        if (graphic is not null && mask is not { ShowGraphic: false })
            Enqueue(graphic, scope);

        if (mask is SoftMask soft)
            scope = scope with { SoftMask = soft.Prepare(graphic!, scope.SoftMask) };

        if (mask is not (null or SoftMask))
            DrawMasked(graphic!, scope);
        else if (element.FindLive<UiClip>() is not null)
            DrawClipped(element, scope);
        else
            DrawChildren(element, scope);
    }

    private void DrawChildren(SceneObject element, Scope scope)
    {
        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.IsLive && child.Find<UiCanvas>() is null)
                DrawElement(child, scope);
        }
    }

    private void DrawClipped(SceneObject element, Scope scope)
    {
        var area = element.Rect.Rect;
        var view = scope.View.Intersect(Transform(area, element.ToWorld));
        if (view.IsEmpty)
            return;

        _queue.Flush(_painter);
        _painter.PushClip(area, element.ToWorld);
        DrawChildren(element, scope with { View = view });
        _queue.Flush(_painter);
        _painter.PopClip();
    }

    private void DrawMasked(Graphic shape, Scope scope)
    {
        _queue.Flush(_painter);
        _painter.BeginMask();
        Enqueue(shape, scope with { Alpha = 1, SoftMask = null });
        _queue.Flush(_painter);
        _painter.EndMask();
        DrawChildren(shape.Object, scope);
        _queue.Flush(_painter);
        _painter.PopMask();
    }

    private void Enqueue(Graphic graphic, Scope scope)
    {
        if (graphic.Tint.A <= 0)
            return;

        var toWorld = graphic.Object.ToWorld;
        var grid = graphic.FitsPixels ? FitToPixels(graphic, ref toWorld) : PixelGrid.Unit;
        var mesh = graphic.MeshFor(grid);
        var bounds = Transform(graphic.MeshBounds, toWorld);
        if (mesh.Triangles.IsEmpty || !bounds.Overlaps(scope.View))
            return;

        var paint = new Paint(null, graphic.Tint.WithAlpha(graphic.Tint.A * scope.Alpha), graphic.Material);
        paint = scope.SoftMask?.Apply(paint, graphic.MaskSide) ?? paint;
        for (var run = 0; run < mesh.RunCount; run++)
            _queue.Add(mesh, run, toWorld, paint with { Texture = mesh.TextureOf(run) }, bounds);
    }

    /// <summary>Finds the graphic's pixel grid, and nudges one that lies square on the screen onto whole pixels.</summary>
    private PixelGrid FitToPixels(Graphic graphic, ref Matrix4x4 toWorld)
    {
        var stretch = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        if (_overlayScale is not { } scale)
            return PixelGrid.Near(stretch * _painter.PixelsPerUnitAt(toWorld.Translation));

        var deviation = new Vector4(toWorld.M11 - scale, toWorld.M12, toWorld.M21, toWorld.M22 - scale);
        if (deviation.Length() > AlignmentTolerance)
            return PixelGrid.Near(stretch);

        var corner = Vector2.Transform(graphic.Rect.Rect.Min, toWorld);
        toWorld.Translation += (Vector2.Round(corner + RoundingBias) - corner).WithZ(0);
        return new PixelGrid(scale, IsAligned: true);
    }

    /// <summary>What an element inherits; <paramref name="View"/> is the world area left to draw in.</summary>
    private readonly record struct Scope(float Alpha, Rect View, SoftMask? SoftMask);
}
