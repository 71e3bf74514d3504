namespace Kandimor.Host.Audio;

/// <summary>Where a sound is: at full level within <paramref name="Near"/> metres and silent beyond <paramref name="Far"/>.</summary>
public readonly record struct Placement(Vector3 Position, float Near, float Far)
{
    /// <summary>A sound straight to one side keeps this share in the other ear.</summary>
    private const float FarEarShare = 0.3f;

    /// <summary>The gains of the left and the right channel for a listener who looks along +z.</summary>
    public Vector2 GainsFor(Vector3 listener)
    {
        var offset = Position - listener;
        var distance = offset.Length();
        var reach = MathF.Max(distance, Near);
        if (reach <= 0)
            return Vector2.One;

        var fadeOut = Far > Near ? Maths.InverseLerp(Far, Near, distance) : 1;
        var level = Near / reach * fadeOut;
        var pan = offset.X / reach;
        return level * new Vector2(Maths.Lerp(1, FarEarShare, pan), Maths.Lerp(1, FarEarShare, -pan));
    }
}
