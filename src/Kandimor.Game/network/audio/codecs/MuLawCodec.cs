namespace Kandimor.NetworkV2.Client;

/// <summary>G.711 mu-law: a byte a sample, of a sign, three bits of exponent and four of mantissa, inverted.</summary>
public sealed class MuLawCodec : IPcmCodec
{
    private const int BIAS = 132;
    private const int CLIP = 32635;
    private const int SignBit = 0x80;
    private const int LowestExponentBit = 7;

    public static byte LinearToMuLaw(short sample)
    {
        var magnitude = Math.Min(Math.Abs((int)sample), CLIP) + BIAS;
        var exponent = BitOperations.Log2((uint)magnitude) - LowestExponentBit;
        var mantissa = (magnitude >> (exponent + 3)) & 0x0F;
        return (byte)~((sample < 0 ? SignBit : 0) | exponent << 4 | mantissa);
    }

    public static short MuLawToLinear(byte code)
    {
        var bits = ~code;
        var magnitude = (((bits & 0x0F) << 3) + BIAS) << ((bits >> 4) & 7);
        return (short)((bits & SignBit) != 0 ? BIAS - magnitude : magnitude - BIAS);
    }

    public int EncodeInto(ReadOnlySpan<float> src, ref byte[]? dst)
    {
        var codes = Scratch.Of(ref dst, src.Length);
        for (var i = 0; i < src.Length; i++)
            codes[i] = LinearToMuLaw(Pcm16.FromFloat(src[i]));
        return codes.Length;
    }

    public int Decode(ReadOnlySpan<byte> data, Span<float> dst)
    {
        var count = Math.Min(data.Length, dst.Length);
        for (var i = 0; i < count; i++)
            dst[i] = Pcm16.ToFloat(MuLawToLinear(data[i]));
        return count;
    }
}
