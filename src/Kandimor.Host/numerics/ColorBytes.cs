using System.Runtime.InteropServices;

namespace Kandimor.Host.Numerics;

/// <summary>A colour as one pixel: a byte for each channel, in memory order.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct ColorBytes(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Color(ColorBytes bytes) =>
        new(bytes.R / 255f, bytes.G / 255f, bytes.B / 255f, bytes.A / 255f);
}
