/*
 * Holds the GL context's state and turns textures, shaders and batch keys into bindings on it.
 * SetTarget, SetClip and SetMask choose where drawing lands; Apply sets depth, culling and
 * blending from a key and then loads its program. Programs are compiled on first use, and textures
 * get their GpuTexture when first bound. State stays as the last call left it, so the clip and the
 * masks also affect later clears. GpuTextures are discarded through a queue that BeginFrame
 * empties on the thread that draws.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Kandimor.Host.Rendering;

/// <summary>The open GL context: its state, and the programs and textures that live on it.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    /// <summary>
    /// If this one fails to compile, the filter in ProgramOf lets the exception through, which
    /// keeps the fallback from calling itself forever.
    /// </summary>
    private static readonly Shader BrokenShader = new("Broken", "vec4 shade() { return vec4(1.0, 0.0, 1.0, 1.0); }");

    private readonly ConditionalWeakTable<Shader, GpuProgram> _programs = [];
    /// <summary>
    /// Finalizers add to it from their own thread while BeginFrame takes from it.
    /// </summary>
    private readonly ConcurrentQueue<GpuTexture> _discarded = [];

    public GraphicsDevice(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        // The scissor test stays on, so the rectangle of SetClip limits the clears as well as the
        // drawing.
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Dither);
        // Equal depth passes, so a surface drawn later at the same depth still shows.
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.FrontFace(FrontFaceDirection.CW);
        Batch = new Batch(Gl);
        Painter = new Painter(this);
        Current = this;
    }

    /// <summary>Null while no window is open; then nothing is drawn, and everything else runs as usual.</summary>
    public static GraphicsDevice? Current { get; private set; }

    public GL Gl { get; }
    public Batch Batch { get; }
    public Painter Painter { get; }

    public void BeginFrame()
    {
        Batch.DrawCalls = 0;
        while (_discarded.TryDequeue(out var texture))
            texture.Delete();
    }

    public void Discard(GpuTexture texture) => _discarded.Enqueue(texture);

    public GpuTexture Bind(Texture texture)
    {
        // The texture is new to the device or was last bound on another one. A fresh GpuTexture
        // has no storage yet, so binding it uploads all rows.
        if (texture.Resident?.Device != this)
            texture.Resident = new GpuTexture(this);
        texture.LastDrawnFrame = Clock.Frame;
        texture.Resident.Bind(texture);
        return texture.Resident;
    }

    /// <summary>A null target is the window.</summary>
    public void SetTarget(RenderTexture? target, Rect viewport)
    {
        BindFrameBuffer(target);
        Gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    public void SetClip(Rect pixels) => Gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);

    /// <summary>
    /// Adding and Removing change only the stencil, with colour writes off. Adding at depth 0
    /// raises the pixels it covers from 0 to 1; Testing at depth 1 then draws only on those, and
    /// Removing at depth 1 takes them back to 0. Since the count must equal the depth, a nested
    /// mask counts only inside its outer ones.
    /// </summary>
    public void SetMask(MaskStep step, int depth)
    {
        var shows = step == MaskStep.Testing;
        // At depth 0 there is no mask to respect, so ordinary drawing skips the test.
        Switch(EnableCap.StencilTest, !shows || depth > 0);
        Gl.ColorMask(shows, shows, shows, shows);
        Gl.StencilFunc(StencilFunction.Equal, depth, byte.MaxValue);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, step switch
        {
            MaskStep.Adding => StencilOp.Incr,
            MaskStep.Removing => StencilOp.Decr,
            _ => StencilOp.Keep,
        });
    }

    public void Clear(Color color)
    {
        // The buffer holds premultiplied colours: (1, 0.5, 0, 0.5) is cleared to (0.5, 0.25, 0,
        // 0.5).
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        // GL doesn't clear depth while depth writes are off, and Apply leaves them off after any
        // mode but Solid.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ClearMasks() => Gl.Clear(ClearBufferMask.StencilBufferBit);

    public void Apply(in BatchKey key, in Matrix4x4 viewProjection, bool testsDepth)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        // Only solid surfaces hide what lies deeper; the others are tested against depth without
        // changing it. GL writes no depth at all while the test is off.
        Gl.DepthMask(key.Blend == BlendMode.Solid);
        Switch(EnableCap.CullFace, key.HiddenSide != Winding.None);
        // Clockwise triangles are the front faces, as the constructor's FrontFace call sets, so
        // hiding them means culling the front.
        Gl.CullFace(key.HiddenSide == Winding.Clockwise ? TriangleFace.Front : TriangleFace.Back);
        SetBlend(key.Blend);
        ProgramOf(key.Shader).Use(key, viewProjection);
    }

    /// <summary>Premultiplied pixels of a texture, or opaque ones of the window.</summary>
    public ColorBytes[] ReadPixels(RenderTexture? target, Int2 corner, Int2 size)
    {
        var pixels = new ColorBytes[size.X * size.Y];
        // Binding the target to read from also redirects drawing, so the current frame buffer is
        // noted here and bound again afterwards.
        var drawing = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        BindFrameBuffer(target);
        Gl.ReadPixels(corner.X, corner.Y, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        if (target is null)
        {
            foreach (ref var pixel in pixels.AsSpan())
                pixel = pixel with { A = byte.MaxValue };
        }

        return pixels;
    }

    /// <summary>What lives on the context goes with it.</summary>
    public void Dispose() => Current = null;

    private void BindFrameBuffer(RenderTexture? target)
    {
        // The name 0 stands for the window. A texture must go through Bind first, which gives it
        // the storage that its frame buffer attaches.
        if (target is null)
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            Bind(target).BindFrameBuffer(target);
    }

    /// <summary>A shader that doesn't compile is reported once and drawn in magenta.</summary>
    private GpuProgram ProgramOf(Shader shader)
    {
        if (_programs.TryGetValue(shader, out var program))
            return program;
        try
        {
            program = new GpuProgram(this, shader);
        }
        catch (InvalidDataException error) when (shader != BrokenShader)
        {
            Log.Exception(error);
            program = ProgramOf(BrokenShader);
        }

        // After a failure the magenta program is stored under the failing shader as well, so the
        // next call finds it and neither compiles nor logs again.
        _programs.Add(shader, program);
        return program;
    }

    private void SetBlend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode is not (BlendMode.Replace or BlendMode.Solid));
        // The factors assume premultiplied sources. Normal puts (0.5, 0, 0, 0.5) over opaque blue
        // as (0.5, 0, 0.5, 1). Multiply gives source * target + target * (1 - alpha), so
        // half-transparent white, (0.5, 0.5, 0.5, 0.5), leaves the target's colour as it was.
        var (source, target) = mode switch
        {
            BlendMode.Additive => (BlendingFactor.One, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Erase => (BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        Gl.BlendFunc(source, target);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
