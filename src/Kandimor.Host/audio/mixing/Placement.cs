namespace Kandimor.Host.Audio;

/// <summary>
/// Where a sound is: at full level within <paramref name="Near"/> metres, silent beyond <paramref name="Far"/>.
/// </summary>
/// <param name="Position">In the world.</param>
/// <param name="Near">In metres.</param>
/// <param name="Far">In metres.</param>
/// <param name="Blend">From 0, heard alike everywhere, to 1, wholly placed.</param>
public readonly record struct Placement(Vector3 Position, float Near, float Far, float Blend = 1)
{
    /// <summary>A sound straight to one side keeps this share in the other ear.</summary>
    private const float FarEarShare = 0.3f;

    /// <summary>Within this many metres a sound moves toward the centre, so that one's own vehicle is not in one ear.</summary>
    private const float CloseRange = 8;

    private const float SpeedOfSound = 343;

    /// <summary>The gains of the left and the right channel for a listener who looks along +z.</summary>
    public Vector2 GainsFor(Vector3 listener)
    {
        var nearness = 1 - Maths.InverseLerp(Near, Far, Vector3.Distance(Position, listener));
        var pan = DirectionFrom(listener).X;
        var ears = new Vector2(Maths.Lerp(1, FarEarShare, pan), Maths.Lerp(1, FarEarShare, -pan));
        return Maths.Lerp(Vector2.One, nearness * nearness * nearness * ears, Blend);
    }

    /// <summary>The change of pitch that the listener hears when the sound moves at this velocity relative to them.</summary>
    public float DopplerFor(Vector3 listener, Vector3 relativeVelocity)
    {
        var receding = Maths.Clamp(Vector3.Dot(relativeVelocity, DirectionFrom(listener)), -SpeedOfSound / 2, SpeedOfSound);
        return SpeedOfSound / (SpeedOfSound + receding * Blend);
    }

    private Vector3 DirectionFrom(Vector3 listener) =>
        (Position - listener) / MathF.Max(Vector3.Distance(Position, listener), CloseRange);
}
