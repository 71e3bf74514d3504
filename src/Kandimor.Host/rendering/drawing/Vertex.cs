using System.Runtime.InteropServices;

namespace Kandimor.Host.Rendering;

/// <summary>A corner of a triangle; its colour has straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, ColorBytes Color);
