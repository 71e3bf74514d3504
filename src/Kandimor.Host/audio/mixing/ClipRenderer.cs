namespace Kandimor.Host.Audio;

/// <summary>Writes a streamed clip's interleaved samples, from any frame on, into a silent span, on the audio thread.</summary>
public delegate void ClipRenderer(int firstFrame, Span<float> samples);
