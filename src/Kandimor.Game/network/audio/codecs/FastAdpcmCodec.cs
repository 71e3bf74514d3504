namespace Kandimor.NetworkV2.Client;

/// <summary>IMA ADPCM: the first sample, a step index, a zero, and then four bits a sample with the low nibble first.</summary>
public sealed class FastAdpcmCodec : IPcmCodec
{
    private const int HEADER = 4;
    private const int StepIndexOffset = 2;
    private const int SignBit = 8;

    private static ReadOnlySpan<int> INDEX => [-1, -1, -1, -1, 2, 4, 6, 8];

    private static ReadOnlySpan<int> STEP =>
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107, 118,
        130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963, 1060,
        1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894, 6484, 7132,
        7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794, 32767,
    ];

    public int EncodeInto(ReadOnlySpan<float> src, ref byte[]? dst)
    {
        if (src.IsEmpty)
            return 0;
        var block = Scratch.Of(ref dst, HEADER + src.Length / 2);
        block.Clear();
        var predictor = new Predictor(Pcm16.FromFloat(src[0]), index: 0);
        Pcm16.Write(block, 0, predictor.Sample);
        for (var i = 0; i < src.Length - 1; i++)
        {
            var code = predictor.CodeFor(Pcm16.FromFloat(src[i + 1]));
            predictor.Apply(code);
            block[HEADER + i / 2] |= (byte)(code << ShiftOf(i));
        }

        return block.Length;
    }

    public int Decode(ReadOnlySpan<byte> data, Span<float> dst)
    {
        if (data.Length < HEADER || dst.IsEmpty)
            return 0;
        var count = Math.Min(1 + 2 * (data.Length - HEADER), dst.Length);
        var predictor = new Predictor(Pcm16.Read(data, 0), data[StepIndexOffset]);
        dst[0] = Pcm16.ToFloat(predictor.Sample);
        for (var i = 0; i < count - 1; i++)
        {
            predictor.Apply((data[HEADER + i / 2] >> ShiftOf(i)) & 0x0F);
            dst[i + 1] = Pcm16.ToFloat(predictor.Sample);
        }

        return count;
    }

    private static int ShiftOf(int nibble) => nibble % 2 * 4;

    /// <summary>The guess that both ends keep. A code's three low bits add the step, its half and its quarter.</summary>
    private struct Predictor(short sample, int index)
    {
        private int _index = Math.Min(index, STEP.Length - 1);

        public short Sample { get; private set; } = sample;

        public readonly int CodeFor(short wanted)
        {
            var (code, rest) = (wanted < Sample ? SignBit : 0, Math.Abs(wanted - Sample));
            for (var (bit, step) = (4, STEP[_index]); bit > 0; bit >>= 1, step >>= 1)
            {
                if (rest >= step)
                    (code, rest) = (code | bit, rest - step);
            }

            return code;
        }

        public void Apply(int code)
        {
            var change = STEP[_index] >> 3;
            for (var (bit, step) = (4, STEP[_index]); bit > 0; bit >>= 1, step >>= 1)
                change += (code & bit) != 0 ? step : 0;
            Sample = (short)Math.Clamp(Sample + (code >= SignBit ? -change : change), short.MinValue, short.MaxValue);
            _index = Math.Clamp(_index + INDEX[code % SignBit], 0, STEP.Length - 1);
        }
    }
}
