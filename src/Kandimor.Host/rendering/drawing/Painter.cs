namespace Kandimor.Host.Rendering;

/// <summary>Draws triangles in the order given, joining what it can into one draw call.</summary>
public sealed class Painter
{
    private static readonly Rect WholeClipSpace = new(-1, -1, 2, 2);
    private static readonly Material MaskMaterial = new(Shader.Cutout);

    private readonly GraphicsDevice _device;
    private readonly Batch _batch;
    private readonly Stack<Rect> _outerClips = [];
    private RenderTexture? _target;
    private Rect _viewport;
    private Rect _clip;
    private Matrix4x4 _viewProjection;
    private bool _isMirrored;
    private bool _hasSolids;
    private bool _hasClearedMasks;
    private MaskStep _maskStep;
    private int _maskDepth;
    private ScreenBox _maskShape;
    private BatchKey _key;

    internal Painter(GraphicsDevice device) => (_device, _batch) = (device, device.Batch);

    /// <summary>The camera whose picture is being drawn; null in the overlay and the pixel pass.</summary>
    public SceneCamera? Camera { get; private set; }

    /// <summary>How many pixels one world unit covers at a point, measured upright on the picture.</summary>
    public float PixelsPerUnitAt(Vector3 point)
    {
        var upward = new Vector3(_viewProjection.M12, _viewProjection.M22, _viewProjection.M32).Length();
        return upward * _viewport.Height / 2 / MathF.Abs(Vector4.Transform(point, _viewProjection).W);
    }

    /// <summary>Draws triangles given as three indices each.</summary>
    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, in Matrix4x4 transform, in Paint paint) =>
        Draw(vertices, [], triangles, transform, paint);

    /// <summary>Draws triangles whose normals, one a vertex, catch the sunlight if the shader is lit.</summary>
    public void Draw(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<int> triangles, in Matrix4x4 transform,
        in Paint paint)
    {
        foreach (var index in triangles)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)vertices.Length, nameof(triangles));
        if (!triangles.IsEmpty && AddVertices(vertices, normals, transform, paint) is { } first)
            _batch.AddTriangles(first, triangles);
    }

    /// <summary>Draws four-cornered shapes, each given by its vertices in order around it.</summary>
    public void DrawQuads(ReadOnlySpan<Vertex> vertices, in Matrix4x4 transform, in Paint paint)
    {
        if (!vertices.IsEmpty && AddVertices(vertices, [], transform, paint) is { } first)
            _batch.AddQuads(first, vertices.Length / Quad.VertexCount);
    }

    public void DrawQuad(Rect area, Rect uv, in Matrix4x4 transform, in Paint paint)
    {
        Span<Vertex> corners = stackalloc Vertex[Quad.VertexCount];
        Quad.Write(corners, area, uv);
        DrawQuads(corners, transform, paint);
    }

    public void Fill(Rect area, Color color) => DrawQuad(area, Quad.WholeTexture, Matrix4x4.Identity, new Paint(null, color));

    public void DrawTexture(Rect area, Texture texture, Material? material = null) =>
        DrawQuad(area, Quad.WholeTexture, Matrix4x4.Identity, new Paint(texture, Color.White, material));

    /// <summary>Fills the texture with what has been drawn so far, from the given lower left pixel on.</summary>
    public void ReadPixels(Int2 corner, Texture into)
    {
        EndBatch();
        into.SetPixels(_device.ReadPixels(_target, corner, new Int2(into.Width, into.Height)));
    }

    /// <summary>Until <see cref="PopClip"/>, draws only within the upright box on screen around the rectangle.</summary>
    public void PushClip(Rect area, in Matrix4x4 transform)
    {
        Span<Vertex> corners = stackalloc Vertex[Quad.VertexCount];
        Quad.Write(corners, area, default);
        PushClip(ScreenBox.Empty.Around(corners, transform * _viewProjection));
    }

    public void PopClip() => SetClip(_outerClips.Pop());

    /// <summary>What is drawn from now until <see cref="EndMask"/> stays unseen and becomes the shape of a mask.</summary>
    public void BeginMask()
    {
        if (!_hasClearedMasks)
            ClearUnclipped(static device => device.ClearMasks());
        _hasClearedMasks = true;
        _maskShape = ScreenBox.Empty;
        SetMask(MaskStep.Adding, _maskDepth);
    }

    /// <summary>What is drawn from now until <see cref="PopMask"/> shows only within the mask's shape.</summary>
    public void EndMask()
    {
        SetMask(MaskStep.Testing, _maskDepth + 1);
        PushClip(_maskShape);
    }

    public void PopMask()
    {
        var viewProjection = _viewProjection;
        SetMask(MaskStep.Removing, _maskDepth);
        _viewProjection = Matrix4x4.Identity;
        Fill(WholeClipSpace, Color.White);
        SetMask(MaskStep.Testing, _maskDepth - 1);
        _viewProjection = viewProjection;
        PopClip();
    }

    internal void BeginScreen() => Begin(null, Screen.Area, Projections.Pixels(Screen.Size));

    internal void Begin(RenderTexture? target, Rect viewport, in Matrix4x4 viewProjection, SceneCamera? camera = null)
    {
        EndBatch();
        (_target, _viewport, _viewProjection, Camera) = (target, viewport, viewProjection, camera);
        (_isMirrored, _hasSolids, _hasClearedMasks) = (camera is { IsMirrored: true }, false, false);
        _outerClips.Clear();
        _device.SetTarget(target, viewport);
        SetClip(viewport);
        SetMask(MaskStep.Testing, 0);
    }

    internal void Clear(Color color) => _device.Clear(color);

    internal void End() => EndBatch();

    /// <summary>Returns the number of the first vertex in the batch, or null when nothing would show.</summary>
    private int? AddVertices(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector3> normals, in Matrix4x4 transform, in Paint paint)
    {
        var material = _maskStep == MaskStep.Adding ? MaskMaterial : paint.Material ?? Material.Default;
        var tint = (paint.Tint * material.Color).ToVector();
        if (_maskStep == MaskStep.Adding)
            _maskShape = _maskShape.Around(vertices, transform * _viewProjection);
        else if (tint.W <= 0 && material.Blend < BlendMode.Replace)
            return null;

        BeginBatch(new BatchKey(paint, material, HiddenSide(material, transform)));
        var (first, isLit) = (_batch.VertexCount, material.Shader.IsLit);
        var evenTint = isLit ? tint * Lighting.On(Vector3.Zero) : tint;
        var added = _batch.AddVertices(vertices.Length);
        for (var index = 0; index < added.Length; index++)
        {
            var (position, uv, color) = vertices[index];
            var factors = isLit && index < normals.Length ? tint * LightOn(normals[index], transform) : evenTint;
            added[index] = new Vertex(Vector3.Transform(position, transform), uv, Multiply(color, factors));
        }

        return first;
    }

    private void BeginBatch(in BatchKey key)
    {
        if (key == _key && key.Texture.ChangedRows == default && !_batch.IsFull)
            return;

        EndBatch();
        if (key.Blend == BlendMode.Solid && !_hasSolids)
        {
            ClearUnclipped(static device => device.ClearDepth());
            _hasSolids = true;
        }

        _device.Apply(key, _viewProjection, testsDepth: _hasSolids && _maskStep != MaskStep.Removing);
        _key = key;
    }

    private void EndBatch()
    {
        _batch.Flush();
        _key = default;
    }

    /// <summary>Depth and masks are cleared on first use, so that a picture without them doesn't pay for them.</summary>
    private void ClearUnclipped(Action<GraphicsDevice> clear)
    {
        EndBatch();
        _device.SetClip(_viewport);
        clear(_device);
        _device.SetClip(_clip);
    }

    private void PushClip(ScreenBox box)
    {
        _outerClips.Push(_clip);
        SetClip(box.ToPixels(_viewport, within: _clip));
    }

    private void SetClip(Rect pixels)
    {
        EndBatch();
        _device.SetClip(_clip = pixels);
    }

    private void SetMask(MaskStep step, int depth)
    {
        EndBatch();
        (_maskStep, _maskDepth) = (step, depth);
        _device.SetMask(step, depth);
    }

    /// <summary>A mirroring transform or camera turns the triangles' winding round.</summary>
    private Winding HiddenSide(Material material, in Matrix4x4 transform) =>
        !material.IsSingleSided ? Winding.None
        : transform.GetDeterminant() < 0 != _isMirrored ? Winding.Clockwise
        : Winding.Anticlockwise;

    private static Vector4 LightOn(Vector3 normal, in Matrix4x4 transform)
    {
        var turned = Vector3.TransformNormal(normal, transform);
        return Lighting.On(turned == Vector3.Zero ? turned : Vector3.Normalize(turned));
    }

    private static ColorBytes Multiply(ColorBytes color, Vector4 factors)
    {
        var product = Vector4.Round(new Vector4(color.R, color.G, color.B, color.A) * factors);
        product = Vector4.ClampNative(product, Vector4.Zero, new Vector4(byte.MaxValue));
        return new ColorBytes((byte)product.X, (byte)product.Y, (byte)product.Z, (byte)product.W);
    }
}
