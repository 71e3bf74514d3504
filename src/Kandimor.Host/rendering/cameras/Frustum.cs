namespace Kandimor.Host.Rendering;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _w;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (_x, _y, _z, _w) = (columns.X, columns.Y, columns.Z, columns.W);
    }

    /// <summary>False only for a box that lies wholly outside one of its six sides.</summary>
    public bool Touches(Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        bool Reaches(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) >= 0;

        return Reaches(_w + _x) && Reaches(_w - _x)
            && Reaches(_w + _y) && Reaches(_w - _y)
            && Reaches(_w + _z) && Reaches(_w - _z);
    }
}
