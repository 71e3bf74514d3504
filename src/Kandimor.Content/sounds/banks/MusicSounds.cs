/*
 * Builds the two music events that join the common bank; neither names a clip, but a slot, track
 * or stream, that is filled from outside.
 */
namespace Kandimor.Content.Sounds;

/// <summary>The events that play music which code supplies.</summary>
public static class MusicSounds
{
    public const string Playlist = "event:/music/playlist";
    public const string Stream = "event:/music/stream";

    /// <summary>
    /// Both declares the playlist's parameter and looks up its value, so the two cannot drift
    /// apart.
    /// </summary>
    private const string SpatialBlend = "spatial_blend";

    private static readonly (float Near, float Far) Reach = (5, 60);

    internal static SoundEvent[] Events() =>
    [
        new(Playlist, Buses.Music, Instrument.Supplied("track"))
        {
            Range = Reach,
            Parameters = [new(SpatialBlend)],
            SpatialBlend = static values => values[SpatialBlend],
        },
        new(Stream, Buses.Streams, Instrument.Supplied("stream")) { Range = Reach },
    ];
}
