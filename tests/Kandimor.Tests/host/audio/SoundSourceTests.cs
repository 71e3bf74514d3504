/*
 * Checks the SoundSource component: its playback position, its one-shots and the filters beside it
 * on the same object. PeakAfter advances game and mixer together, so the positions read afterwards
 * match the seconds passed.
 */
using static Kandimor.Tests.Hearing;

namespace Kandimor.Tests;

public sealed class SoundSourceTests : SceneTest
{
    [Fact]
    public void PlayNeedsAClipResumesAPausedOneAndRestartsAPlayingOne()
    {
        var source = Spawn(new SoundSource());
        source.Play();
        Assert.False(source.IsPlaying);

        source.Clip = Tone(0.2f);
        source.Play();
        PeakAfter(0.5f);
        source.Pause();
        Assert.Equal(0, PeakAfter(0.5f), 0.01f);
        source.Play();
        // The paused half second is not counted.
        Assert.Equal(0.5f, source.Time, 0.02f);
        source.Play();
        Assert.Equal(0, source.Time);

        source.Pitch = 20;
        PeakAfter(0.1f);
        // At a speed of 20 the one-second clip would be over in 0.05 seconds; 0.9 after a tenth of
        // a second shows that pitch is capped lower.
        Assert.Equal(0.9f, source.Time, 0.02f);
        PeakAfter(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndEndWithTheirSource()
    {
        var source = Spawn(new SoundSource { Volume = 0.5f });
        source.PlayOnce(Tone(0.4f));
        source.PlayOnce(Tone(0.4f), volume: 0.5f);
        // Both start in phase, so their peaks add up: 0.5 * (0.4 + 0.4 * 0.5) = 0.3.
        Assert.Equal(0.3f, PeakAfter(0.5f), 0.01f);

        source.Object.Destroy();
        Assert.Equal(0, PeakAfter(0.3f), 0.01f);
    }

    [Fact]
    public void FiltersRunInComponentOrderBeforeTheVolumeEvenWithoutAClip()
    {
        var last = new Filter { _offset = 1 };
        new SceneObject().With(new Filter { _offset = 2 }, new SoundSource { Volume = 0.001f }, last).Spawn();

        PeakAfter(0.1f);

        // The first filter turns silence into 2, and the last receives it undiminished; had the
        // volume come first, it would hear 0.002.
        Assert.Equal(2, last.Heard);
    }

    private sealed class Filter : Component, IInsert
    {
        internal float _offset;

        public float Heard { get; private set; }

        public void Process(Span<float> block)
        {
            // Read before Fill overwrites the block.
            Heard = block[0];
            block.Fill(Heard + _offset);
        }
    }
}
