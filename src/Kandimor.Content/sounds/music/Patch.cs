namespace Kandimor.Content.Sounds;

/// <summary>A tuned instrument: the samples of one note.</summary>
internal delegate float[] Patch(float hertz, float seconds);
