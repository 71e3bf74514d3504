/*
 * Keeps a texture's pixels, sampling settings and optional frame buffer in step with GL objects.
 * Bind allocates storage on first use, uploads the rows that changed since, and sets the sampling
 * again only when it differs. BindFrameBuffer relies on Bind having allocated that storage. GL
 * objects are deleted only in Delete, which the device calls for whatever Dispose or the finalizer
 * has queued.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kandimor.Host.Rendering;

/// <summary>A texture's premultiplied copy on the device, and the frame buffer that draws into it.</summary>
internal sealed unsafe class GpuTexture(GraphicsDevice device) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Blending two mipmaps doubles the cost of a pixel, so one is picked, leaning towards the sharper.</summary>
    private const float MipBias = -0.4f;

    private readonly GL _gl = device.Gl;
    private readonly uint _handle = device.Gl.GenTexture();
    private uint _frameBuffer;
    private uint _depthBuffer;
    private bool _isAllocated;
    private (TextureFilter, bool)? _sampling;

    /// <summary>
    /// The finalizer runs on a thread without the GL context, so it only queues the object. The
    /// queue keeps it reachable until Delete has run.
    /// </summary>
    ~GpuTexture() => device.Discard(this);

    public GraphicsDevice Device => device;

    /// <summary>Binds it to the active texture unit and brings it up to date.</summary>
    public void Bind(Texture texture)
    {
        _gl.BindTexture(Target, _handle);
        if (!_isAllocated)
            Allocate(texture);
        // The default, (0, 0), means that no row has changed. Allocate marks all rows, so it has
        // to come before this test.
        if (texture.ChangedRows != default)
            Upload(texture);
        if (_sampling != (texture.Filter, texture.Repeats))
            SetSampling(texture);
    }

    public void BindFrameBuffer(Texture texture)
    {
        if (_frameBuffer == 0)
            CreateFrameBuffer(texture);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frameBuffer);
    }

    /// <summary>Safe on any thread: the device deletes it before its next frame.</summary>
    public void Dispose()
    {
        device.Discard(this);
        GC.SuppressFinalize(this);
    }

    public void Delete()
    {
        // GL ignores the name 0, so a texture that was never drawn into needs no check for its
        // buffers.
        _gl.DeleteTexture(_handle);
        _gl.DeleteFramebuffer(_frameBuffer);
        _gl.DeleteRenderbuffer(_depthBuffer);
    }

    private void Allocate(Texture texture)
    {
        // Without this limit GL would expect a full chain of mipmaps and treat a shorter one as
        // incomplete.
        _gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, texture.MipLevels);
        // The bias moves the switch to the next mipmap from level 0.5 to 0.9: an ideal level of
        // 0.8 becomes 0.4 and picks 0, while 1.0 becomes 0.6 and picks 1.
        _gl.TexParameter(Target, TextureParameterName.TextureLodBias, texture.MipLevels > 0 ? MipBias : 0);
        SetSampling(texture);
        // The null pointer reserves storage without filling it; marking every row as changed makes
        // Bind upload the pixels next.
        _gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        texture.ChangedRows = (0, texture.Height);
        _isAllocated = true;
    }

    private void Upload(Texture texture)
    {
        // The end is exclusive: rows (10, 14) of a texture 256 wide make 4 * 256 = 1024 pixels.
        var (first, end) = texture.ChangedRows;
        texture.ChangedRows = default;
        var count = (end - first) * texture.Width;

        // A page of art is many megabytes, which a pool or the collector would hold on to.
        var rows = NativeMemory.Alloc((nuint)count, (nuint)sizeof(ColorBytes));
        try
        {
            texture.CopyPremultiplied(first, new Span<ColorBytes>(rows, count));
            _gl.TexSubImage2D(
                Target, 0, 0, first, (uint)texture.Width, (uint)(end - first), PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        }
        finally
        {
            // GL has taken its copy by the time TexSubImage2D returns, so the block can go.
            NativeMemory.Free(rows);
        }

        // The smaller levels are derived from level 0 and would keep showing the old pixels.
        if (texture.MipLevels > 0)
            _gl.GenerateMipmap(Target);
    }

    private void SetSampling(Texture texture)
    {
        _sampling = (texture.Filter, texture.Repeats);
        var enlarge = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        // With mipmaps, shrinking is linear within a level even if the filter is Nearest; only
        // enlarging then stays sharp-edged.
        var shrink = texture.MipLevels > 0 ? GLEnum.LinearMipmapNearest : enlarge;
        var edge = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarge);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)edge);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)edge);
    }

    private void CreateFrameBuffer(Texture texture)
    {
        const FramebufferTarget frame = FramebufferTarget.Framebuffer;
        const RenderbufferTarget depth = RenderbufferTarget.Renderbuffer;

        (_frameBuffer, _depthBuffer) = (_gl.GenFramebuffer(), _gl.GenRenderbuffer());
        _gl.BindRenderbuffer(depth, _depthBuffer);
        // Depth and stencil share one buffer of the texture's size, so masks and depth tests work
        // off screen too.
        _gl.RenderbufferStorage(depth, InternalFormat.Depth24Stencil8, (uint)texture.Width, (uint)texture.Height);
        _gl.BindFramebuffer(frame, _frameBuffer);
        _gl.FramebufferTexture2D(frame, FramebufferAttachment.ColorAttachment0, Target, _handle, 0);
        _gl.FramebufferRenderbuffer(frame, FramebufferAttachment.DepthStencilAttachment, depth, _depthBuffer);
    }
}
