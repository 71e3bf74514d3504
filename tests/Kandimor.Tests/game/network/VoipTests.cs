/*
 * Tests the voice path piece by piece: the codecs that turn samples into bytes and back, the check
 * that drops repeated packets, and the packetizer that folds, resamples and numbers what is sent.
 * Everything runs in memory, with a delegate taking the packets in place of the network.
 */
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Tests;

public class VoipTests
{
    private static readonly float[] Tone = [.. Enumerable.Range(0, 2048).Select(i => 0.6f * MathF.Sin(i / 9f))];

    /// <summary>
    /// For 2048 samples the limits are 4 bytes each uncompressed (8192), 2 bytes each plus an
    /// 8-byte header (4104), and 1 byte each for mu-law (2048).
    /// </summary>
    [Theory]
    [InlineData(typeof(NoOpCodec), 8192, 0)]
    [InlineData(typeof(Pcm16Codec), 4104, 0.00002)]
    [InlineData(typeof(Pcm16DeltaLz4Codec), 4104, 0.00005)]
    [InlineData(typeof(MuLawCodec), 2048, 0.02)]
    [InlineData(typeof(FastAdpcmCodec), RoomProtocol.LongestAudioPacket, 0.02)]
    public void ACodecGivesBackWhatItWasGivenAndSurvivesRubbish(Type type, int mostBytes, double tolerance)
    {
        // The first samples are not compared, because an adaptive codec needs a few steps to catch
        // up with the signal.
        const int Settling = 16;
        var (codec, decoded, dice) = ((IPcmCodec)Activator.CreateInstance(type)!, new float[2048], new Random(1));
        // The silence goes through the same codec and output buffer as the tone, so anything left
        // over from the tone would show.
        foreach (var sound in new[] { Tone, new float[2048] })
        {
            var payload = Encode(codec, sound);
            Assert.InRange(payload.Length, 1, mostBytes);
            Assert.Equal(2048, codec.Decode(payload, decoded));
            Assert.InRange(sound.Zip(decoded, (a, b) => Math.Abs(a - b)).Skip(Settling).Max(), 0, tolerance);
        }

        // The fixed seed makes the rubbish the same on every run. Decode has to return a count
        // that fits the buffer, even for an empty payload, and must not throw.
        for (var length = 0; length < 200; length++)
            Assert.InRange(codec.Decode(dice.GetItems<byte>([0, 0, 1, 9, 255], length), decoded), 0, 2048);
    }

    /// <summary>
    /// Samples beyond 1 are clamped: 1.5 becomes 32767, written low byte first as FF7F, and -1
    /// becomes -32767, or 0180. The two lengths of 4 before them are the Pcm16 header. In the ADPCM
    /// case the first sample is in the header and the others take four bits each, low half first.
    /// </summary>
    [Theory]
    [InlineData(typeof(FastAdpcmCodec), new[] { 0.5f }, "00400000")]
    [InlineData(typeof(FastAdpcmCodec), new[] { 0, 1f, -1, 0 }, "00000000F702")]
    [InlineData(typeof(MuLawCodec), new[] { 0, 1.5f, -1 }, "FF8000")]
    [InlineData(typeof(Pcm16Codec), new[] { 1.5f, -1 }, "0400000004000000FF7F0180")]
    public void PayloadsKeepTheirFormat(Type type, float[] samples, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(Encode((IPcmCodec)Activator.CreateInstance(type)!, samples)));

    /// <summary>
    /// Only one byte follows each header. The first claims a huge decoded length, the second more
    /// compressed bytes than there are, the third a negative count.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF7F0100000000")]
    [InlineData("040000000400000000")]
    [InlineData("04000000FFFFFFFF00")]
    public void AFrameWhoseHeaderLiesAllocatesNothing(string hex)
    {
        byte[]? raw = null;

        Assert.Equal(0, Pcm16Lz4.Decompress(Convert.FromHexString(hex), ref raw));
        Assert.Null(raw);
    }

    /// <summary>
    /// A late packet still plays once if it is less than 64 behind the newest: after 10, -53 is 63
    /// behind and passes, while -54 is 64 behind and is dropped. The numbers wrap, so -32768
    /// follows 32767.
    /// </summary>
    [Theory]
    [InlineData(new short[] { 5, 5 }, new short[] { 5 })]
    [InlineData(new short[] { 10, 8, 9, -54, -53 }, new short[] { 10, 8, 9, -53 })]
    [InlineData(new short[] { 100, 300, 250, 250 }, new short[] { 100, 300, 250 })]
    [InlineData(new short[] { 32767, -32768, 32767 }, new short[] { 32767, -32768 })]
    public void OnlyRepeatsAndStalePacketsAreDropped(short[] arriving, short[] played)
    {
        var check = new SequenceCheck();

        Assert.Equal(played, arriving.Where(seq => !check.IsDuplicate(seq)).ToArray());
    }

    /// <summary>
    /// The stream runs at 16000 samples a second. At 48000 in stereo, 2048 values are 1024 frames,
    /// and a third of those is 341.
    /// </summary>
    [Theory]
    [InlineData(48000, 2, 341)]
    [InlineData(44100, 2, 372)]
    [InlineData(32000, 2, 512)]
    [InlineData(16000, 4, 512)]
    public void ABlockIsFoldedAndBroughtToTheStreamsRate(int rate, int channels, int samples)
    {
        var packetizer = new VoipPacketizer(new NoOpCodec(), _ => { });

        packetizer.Add(Tone, channels, rate);

        Assert.Equal(samples, packetizer.AccCount);
    }

    [Fact]
    public void ASilenceIsSixMorePacketsAndOneMarkerAndADroppedPacketLeavesAGap()
    {
        List<(int Seq, bool Sounds)> sent = [];
        var packetizer = new VoipPacketizer(SharedVoipSetting.Codec, packet =>
            sent.Add((packet.Get<short>(ParameterCodes.Seq) - short.MinValue, packet.ContainsKey(ParameterCodes.Samples))));

        packetizer.Add([.. Tone, .. new float[20 * 2048]], channels: 1, SharedVoipSetting.SampleRate);
        new VoipDrop().Drop();
        packetizer.Add([.. Tone, .. Tone], channels: 1, SharedVoipSetting.SampleRate);

        // The tone and six silent blocks are 0 to 6, and the marker without samples is 7. The
        // other silent blocks send nothing. The dropped packet still uses up number 8, so the
        // receiver can see the gap.
        Assert.Equal([.. Enumerable.Range(0, 7).Select(seq => (seq, true)), (7, false), (9, true)], sent);
    }

    private static byte[] Encode(IPcmCodec codec, float[] samples)
    {
        // The codec allocates the buffer and may make it longer than the payload, so only the
        // returned length is kept.
        byte[]? buffer = null;
        var length = codec.EncodeInto(samples, ref buffer);
        return buffer![..length];
    }
}
