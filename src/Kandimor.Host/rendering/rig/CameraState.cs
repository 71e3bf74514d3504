namespace Kandimor.Host.Rendering;

/// <summary>What a virtual camera would have the real one do in this frame.</summary>
public record struct CameraState(Vector3 RawPosition, Quaternion Rotation, Lens Lens)
{
    /// <summary>Added to the raw position for this frame alone, as a shake is.</summary>
    public Vector3 Correction { get; set; }

    public readonly Vector3 Position => RawPosition + Correction;

    public static CameraState Blend(in CameraState from, in CameraState to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        to.Lens with
        {
            FieldOfView = Maths.Lerp(from.Lens.FieldOfView, to.Lens.FieldOfView, t),
            OrthographicSize = Maths.Lerp(from.Lens.OrthographicSize, to.Lens.OrthographicSize, t),
        });
}
