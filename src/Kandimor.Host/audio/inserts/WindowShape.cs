namespace Kandimor.Host.Audio;

/// <summary>How a <see cref="SpectrumAnalyzer"/> fades the ends of the stretch that it looks at.</summary>
public enum WindowShape
{
    Hamming,
    Hann,
}
