/*
 * Exercises the sample queues behind streamed sound and the player that feeds them to the mix. The
 * queue tests write runs of consecutive numbers made by Count and compare what is read back, so a
 * lost, repeated or torn sample shows as a break in the sequence. The last test renders the mixer
 * and judges the player by its loudness at three distances.
 */
using Kandimor.Content.Sounds;
using Buffer = MiddlewarePcmPlayer.Buffer;

namespace Kandimor.Tests;

public class StreamingTests : SceneTest
{
    [Theory]
    [InlineData(new[] { 3, 2 }, 0, 5)]
    [InlineData(new[] { 6, 6 }, 4, 8)]
    [InlineData(new[] { 20 }, 12, 8)]
    public void TheTapsRingKeepsTheNewestSamples(int[] writes, int oldest, int count)
    {
        // A ring asked for 5 holds 8: after two writes of 6, the numbers 0 to 11, the read returns
        // 4 to 11.
        var (ring, written, read) = (new SpscRing(5), 0, new float[16]);
        foreach (var length in writes)
            ring.Write(Count(ref written, length), 0, length);

        Assert.Equal(Count(ref oldest, count), read[..ring.ReadAll(read, 0)]);
        Assert.Equal(0, ring.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ARingThatIsOverrunWhileItIsReadNeverTearsOrGoesBack(bool isTapsRing)
    {
        const int Total = 3_000_000;
        var (ring, buffer, block) = (new SpscRing(64), new Buffer(64), new float[24]);
        var writer = Task.Run(() =>
        {
            // Numbers start at 1 so that 0 can stand for silence, and stay below 2 to the 24th, up
            // to which a float holds whole numbers exactly.
            for (var written = 1; written < Total;)
            {
                if (isTapsRing)
                    ring.WriteFromPtr(Count(ref written, 20));
                else
                    buffer.WriteOverwrite(Count(ref written, 20));
            }
        }, TestContext.Current.CancellationToken);

        for (var last = 0f; !writer.IsCompleted;)
        {
            var read = block.Take(isTapsRing ? ring.ReadAll(block, 0) : buffer.ReadTo(block)).SkipWhile(x => x == 0).ToArray();
            // Samples lost between two reads are accepted, but a read must start beyond the last
            // one and rise by one throughout.
            Assert.True(read is [] || (read[0] > last && read.SequenceEqual(read.Select((_, i) => read[0] + i))));
            last = read.LastOrDefault(last);
        }

        await writer;
    }

    [Theory]
    [InlineData(new[] { 10 }, 3)]
    [InlineData(new[] { 8 }, 1)]
    [InlineData(new[] { 3, 10 }, 6)]
    public void ABlockAsLargeAsTheJitterBufferRestartsItFromTheBlocksNewestSamples(int[] writes, int oldest)
    {
        var (buffer, written, read) = (new Buffer(8), 1, new float[16]);
        foreach (var length in writes)
            buffer.WriteOverwrite(Count(ref written, length));

        Assert.Equal(8, buffer.Length);
        Assert.Equal(Count(ref oldest, 8), read[..buffer.ReadTo(read)]);
    }

    [Fact]
    public void TheJitterBufferStartsAtOnceWaitsForHalfAfterRunningDryAndDropsDownToHalfWhenFull()
    {
        var (reader, written, block) = (new MiddlewarePcmPlayer.Ctx(new Buffer(32)), 1, new float[4]);
        (int Arrives, float FirstPlayed)[] steps = [(0, 0), (4, 1), (3, 0), (12, 0), (1, 5), (0, 9), (22, 27)];

        // Once 1 to 4 have played, 3 and then 15 waiting samples are short of half of 32, so the
        // blocks are silent; the sixteenth starts play at 5. Later 8 waiting plus 22 new make 30,
        // cut down to the newest 16, which are 27 to 42.
        foreach (var (arrives, firstPlayed) in steps)
        {
            if (arrives > 0)
                reader.buffer.WriteOverwrite(Count(ref written, arrives));
            reader.Read(block);
            Assert.Equal(firstPlayed, block[0]);
        }
    }

    [Fact]
    public void AStreamFadesWithDistanceAndItsRateSurvivesAFrameOfNoTime()
    {
        SoundBanks.Register();
        SoundEvents.LoadBank(SoundBanks.Common);
        SoundEvents.FindBus(Buses.Streams)!.Output = Mixer.Events;
        var player = Spawn(new MiddlewarePcmPlayer { EventRef = MusicSounds.Stream, Channels = 1, SampleRate = 16000 });
        player.ReceivePcm(1, [.. Enumerable.Range(0, 16000).Select(i => 0.5f * MathF.Sin(i / 5f))]);
        RunFrames();
        // A rate divided by this frame's time would become infinite or NaN, which the IsFinite
        // check below catches.
        RunFrames(1, frameTime: 0);

        float[] peaks = [.. new[] { 0f, 25, 70 }.Select(PeakAt)];

        Assert.InRange(peaks[0], 0.45f, 0.55f);
        Assert.InRange(peaks[1], 0.05f, 0.2f);
        Assert.InRange(peaks[2], 0, 0.005f);
        Assert.True(float.IsFinite(player.SamplesFrequency));

        float PeakAt(float metres)
        {
            var mix = new float[8192];
            player.Object.Position = new Vector3(metres, 0, 0);
            RunFrames();
            Mixer.Render(mix);
            // Measures the tail alone, which leaves the earlier part of the mix for the volume to
            // settle after the move.
            return mix[^2048..].Max();
        }
    }

    private static float[] Count(ref int next, int length)
    {
        next += length;
        return [.. Enumerable.Range(next - length, length).Select(number => (float)number)];
    }
}
