/// <summary>Copies to and from the storage of a ring, whose length is a power of two.</summary>
internal static class SampleRing
{
    public static void CopyIn(ReadOnlySpan<float> source, float[] storage, int place)
    {
        var untilWrap = Math.Min(source.Length, storage.Length - place);
        source[..untilWrap].CopyTo(storage.AsSpan(place));
        source[untilWrap..].CopyTo(storage);
    }

    public static void CopyOut(float[] storage, int place, Span<float> destination)
    {
        var untilWrap = Math.Min(destination.Length, storage.Length - place);
        storage.AsSpan(place, untilWrap).CopyTo(destination);
        storage.AsSpan(0, destination.Length - untilWrap).CopyTo(destination[untilWrap..]);
    }

    /// <summary>At least 1; halfway between two, the larger.</summary>
    public static int ClosestPowerOfTwo(int value)
    {
        var above = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(value, 1, 1 << 30));
        return (int)(value - above / 2L < above - value && above > 1 ? above / 2 : above);
    }
}
