/*
 * Tests the music from playlist to picture: stepping through tracks, the speaker's volume, ignored
 * tracks, file recognition, the spectrum bars, the analyzer and the songs themselves. Player and
 * speaker tests spawn components into the empty world of SceneTest and run frames by hand, since a
 * component starts only when a frame runs. MusicPlayerManager keeps its tracks and status in
 * static members, so a test that depends on them sets them first.
 */
using Game.Vehicles;
using Kandimor.Content.Sounds;
using Music = MusicPlayerManager.Music;
using PlayerStatus = MusicPlayerManager.PlayerStatus;

namespace Kandimor.Tests;

public class MusicTests : SceneTest
{
    /// <summary>
    /// Indices 0 to 4 are the built-in tracks and files follow from 5. With two files, 6 is the
    /// last, so a step forward wraps to 0, or to 5 when only files play. Without files that setting
    /// has no effect and 1 goes on to 2. Step 0 shows that starting resets an index outside the
    /// list to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 2, false, +1, 0)]
    [InlineData(0, 2, false, -1, 6)]
    [InlineData(6, 2, true, +1, 5)]
    [InlineData(5, 2, true, -1, 6)]
    [InlineData(1, 0, true, +1, 2)]
    [InlineData(9, 1, false, 0, 0)]
    [InlineData(-3, 1, false, 0, 0)]
    public void ThePlaylistStepsThroughFiveTracksAndTheFiles(int from, int files, bool filesOnly, int step, int to)
    {
        var playlist = new MiddlewarePlaylistManager
        {
            _playlist = [.. Enumerable.Range(0, 5).Select(_ => new MiddlewarePlaylistManager.MusicEvent())],
            _customPlaylist = new(),
            _currentIndex = new("", from),
            _isPlaying = new(),
            _skipInternalMusics = new("", filesOnly),
        };
        for (var i = 0; i < files; i++)
            playlist._customPlaylist.Add($"mix{i}.mp3");
        // The files are added before the spawn, so the list is complete when the first frame
        // starts the component.
        Spawn(playlist);
        RunFrames();

        if (step != 0)
            (step > 0 ? playlist.Next : (Action)playlist.Previous)();

        Assert.Equal((to, step != 0), (playlist._currentIndex.Value, playlist._isPlaying.Value));
    }

    [Fact]
    public void ASpeakerIgnoresEventsBeforeItsStart()
    {
        Spawn(new MusicPlayerManager { _playing = new() });
        var speaker = Spawn(new VehicleSpeaker { volume = 0.5f });

        // This change comes before the speaker's first frame, while it has not started, and must
        // do no harm.
        MusicPlayerManager.SetVolume(0.5f);
        RunFrames();
        MusicPlayerManager.SetVolume(0.4f);

        // The speaker's own 0.5 times the later music volume of 0.4.
        Assert.Equal(0.2f, speaker.Get<SoundSource>().Volume);
    }

    [Fact]
    public void IgnoredTracksAreWalkedPastAndWhenAllAreIgnoredTheLoadedOneStays()
    {
        MusicPlayerManager.m_musics = [.. new[] { "Canção", "Água", "São Paulo" }.Select(title => new Music(-1, title, ""))];
        (MusicPlayerManager.m_status, MusicPlayerManager.m_currentMusic) = (PlayerStatus.None, 0);
        // The ignored titles live in a store outside the world, so they are deleted before the
        // test and again after it, or they would leak from one test into another.
        Stores.Encrypted.Delete("ignored_musics");
        Spawn(new MusicPlayerManager { _playing = new() });
        Assert.Equal(["CANCAO", "ÁGUA", "SAO PAULO"], MusicPlayerManager.m_musics.Select(music => music.title));

        MusicPlayerManager.IgnoreMusic("SAO PAULO", true);
        MusicPlayerManager.IgnoreMusic("ÁGUA", true);
        MusicPlayerManager.LoadMusic(1, forceIgnoredMusic: false, stream: true);
        // Track 1 was asked for, but 1 and 2 are ignored, so the search ends at 0.
        Assert.Equal((0, 0), (MusicPlayerManager.currentMusic, MusicPlayerManager.loadedMusic));

        MusicPlayerManager.IgnoreMusic("CANCAO", true);
        MusicPlayerManager.LoadMusic(2, forceIgnoredMusic: false, stream: true);
        // With all three ignored the request still moves currentMusic to 2, while loadedMusic
        // stays at 0.
        Assert.Equal((2, 0), (MusicPlayerManager.currentMusic, MusicPlayerManager.loadedMusic));
        Assert.Equal("""["SAO PAULO","ÁGUA","CANCAO"]""", Stores.Encrypted.Get("ignored_musics"));
        Stores.Encrypted.Delete("ignored_musics");
    }

    /// <summary>
    /// The third row differs from the first only in its second byte, and the last is the first cut
    /// to two bytes; both must be refused.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFB, 0x90 }, true)]
    [InlineData(new byte[] { 0x49, 0x44, 0x33, 0x04 }, true)]
    [InlineData(new byte[] { 0xFF, 0xFA, 0x90 }, false)]
    [InlineData(new byte[] { 0xFF, 0xFB }, false)]
    public void OnlyAPlainFrameHeaderOrATagMakesAnMp3(byte[] start, bool isMp3)
    {
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, start);
        Assert.Equal(isMp3, new MusicPlayerManager().IsMp3File(path));
        File.Delete(path);
    }

    [Fact]
    public void TheSpectrumDrawsABarForEachBandEvenWhenTheCountChangesInSilence()
    {
        var bands = new SharedList<float>();
        for (var i = 0; i < 32; i++)
            bands.Add(0);
        var display = Spawn(new Game.UI.MusicSpectrumDisplay { _spectrumData = bands, space = 0 });
        display.Rect.Size = new Vector2(320, 100);
        RunFrames();
        Assert.Equal(4 * 32, display.Mesh.Vertices.Length);

        // The values stay at zero and only their number changes, so the display must notice the
        // count as well as the sound.
        bands.Clear();
        bands.Add(0);
        RunFrames();

        // The one bar left fills the width, at the stub's height.
        var bar = display.Mesh.Vertices;
        // Corners 0 and 1 span the bar's height and corners 0 and 2 its width. The stub is 5 % of
        // the height of 100.
        Assert.Equal(4, bar.Length);
        Assert.Equal((320, 5), (bar[2].Position.X - bar[0].Position.X, bar[1].Position.Y - bar[0].Position.Y));
    }

    [Fact]
    public void OneColourDrawsEveryBarInIt()
    {
        var mesh = new UiMesh();
        mesh.Clear(null);
        Game.UI.MusicSpectrumDisplay.DrawGraphics(new Rect(0, 0, 90, 10), [0, 0.5f, 2], Color.Red, mesh, space: 0);

        Assert.Equal(12, mesh.Vertices.Length);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(Color.Red.ToBytes(), vertex.Color));
        // A bar is 5 % of the height plus 95 % times its value: 0 gives 0.5, 0.5 gives 0.5 + 4.75
        // = 5.25, and 2 is held at 1 and gives the full 10.
        Assert.Equal([0.5f, 5.25f, 10], [.. mesh.Vertices.ToArray().Chunk(4).Select(bar => bar[1].Position.Y - bar[0].Position.Y)]);
    }

    [Fact]
    public void AToneShowsInItsOwnBinAtItsAmplitude()
    {
        var (analyzer, bins) = (new SpectrumAnalyzer(WindowShape.Hann), new float[32]);
        // Eight cycles in 512 frames put the tone exactly in bin 8. Left and right alternate in
        // the array, and the right one is silent.
        float[] leftOnly = [.. Enumerable.Range(0, 1500).SelectMany(i => new[] { 0.5f * float.SinPi(2f * 8 * i / 512), 0 })];

        // 1500 frames are 3000 values, so the blocks hold 1470, 1470 and 60; the analyzer has to
        // gather its window across them.
        foreach (var block in leftOnly.Chunk(1470))
            analyzer.Process(block);

        analyzer.Read(channel: 0, bins);
        Assert.Equal(0.5f, bins[8], 0.01f);
        // Bin 12 is far enough from bin 8 to lie outside the Hann window's spread.
        Assert.Equal(0, bins[12], 0.01f);
        analyzer.Read(channel: 1, bins);
        Assert.Equal(0, bins.Max());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.37f)]
    [InlineData(2.5f)]
    public void ASongThatIsJoinedMidwayAndMixedAsItPlaysSoundsLikeTheWhole(float pitch)
    {
        var song = Songs.Clips[0];
        var (streamed, held) = (new float[Mixer.SampleRate], new float[Mixer.SampleRate]);

        new ClipStream(song) { Time = 30, Pitch = pitch }.Read(streamed);
        new ClipStream(new SoundClip(song.Samples, song.Channels)) { Time = 30, Pitch = pitch }.Read(held);

        // The samples must be equal without tolerance, also at pitches that read between samples.
        Assert.Equal(held, streamed);
    }

    [Fact]
    public void EverySongLastsAboutAMinuteStaysBelowFullScaleAndEndsInSilence() => Assert.All(Songs.Clips, song =>
    {
        Assert.InRange(song.Seconds, 50, 80);
        Assert.InRange(song.Samples.Max(MathF.Abs), 0.7f, 0.95f);
        // The last 200 samples must be almost silent, so that a song does not end in a click.
        Assert.InRange(song.Samples[^200..].Max(MathF.Abs), 0, 0.002f);
    });
}
