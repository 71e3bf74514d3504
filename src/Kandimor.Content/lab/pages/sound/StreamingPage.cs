/*
 * Plays the room playlist locally and lets its sound take the way it would take to other guests:
 * through a codec, in packets, into a player. Choosing a codec hands a new one to the loop, which
 * encodes the tapped music and feeds the decoded blocks to the player on the same object. The
 * readouts show packet count, payload size and buffering, so codecs can be compared by ear and by
 * number.
 */
using Kandimor.Content.Scenes;
using Kandimor.Content.Sounds;
using Kandimor.NetworkV2.Client;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The rooms' playlist without a room: its spectrum, and how it sounds through each codec.</summary>
internal static class StreamingPage
{
    /// <summary>
    /// Holds functions rather than codecs, so each choice starts with a new instance that carries
    /// nothing over from earlier use. Null, for the direct entry, stops the stream and unmutes the
    /// music.
    /// </summary>
    private static readonly (string Name, Func<IPcmCodec?> Make)[] Codecs =
    [
        ("Direct", () => null),
        ("ADPCM", () => new FastAdpcmCodec()),
        ("Mu-law", () => new MuLawCodec()),
        ("PCM 16", () => new Pcm16Codec()),
        ("PCM 16 delta", () => new Pcm16DeltaLz4Codec()),
        ("Floats", () => new NoOpCodec()),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The loop finds the player and the waveform display on its own object, so all of them
        // have to be attached together below.
        var (loop, drop) = (new StreamLoop(), new VoipDrop());
        // Rate and buffer size come from the same shared settings that the loop takes its packet
        // size and first codec from, so the two ends agree.
        var player = new MiddlewarePcmPlayer
        {
            EventRef = MusicSounds.Stream,
            Channels = 1,
            SampleRate = SharedVoipSetting.SampleRate,
            BufferSize = SharedVoipSetting.ReplayerBufferSize,
        };
        // The playlist has to stay first: its out variable is needed by the player control further
        // down. The dropdown passes on an index, so its entries must keep the order of Codecs.
        return
        [
            MusicObjects.Playlist(out var playlist),
            new SceneObject("Stream").With(player, loop, drop, new WaveformDisplay()),
            RowsPage("Streaming",
                Shelf(
                    Exhibit("MiddlewarePlaylistManager, SpeakerGraphic", 1,
                        Ui.Stack(RoomMusic.Player(playlist)),
                        Well(RoomMusic.Speaker(static rings => Ui.Image(rings, 160, 160)))),
                    Exhibit("IPcmCodec, VoipDrop, MiddlewarePcmPlayer", 1,
                        Ui.EvenRow(
                            Ui.LiteralDropdown(Codecs.Select(codec => codec.Name))
                                .OnChoose(loop, static (l, i) => l.Use(Codecs[i].Make())),
                            Button("Drop a packet", drop.Drop)),
                        Readout("Packets", () => $"{loop.Packets}"),
                        Readout("Payload", () => $"{loop.PacketBytes} bytes"),
                        Readout("Buffered", () => $"{player.BufferLength} samples"),
                        Readout("Arriving", () => $"{player.SamplesFrequency:F0} samples/s"))),
                Shelf(Exhibit("MiddlewareSpectrumMeter, MusicSpectrumDisplay", 1,
                    Well(MusicWidgets.Spectrum(Variables.MusicSpectrum, gap: 4).Stretch(Theme.WideGap))))),
        ];
    }
}
