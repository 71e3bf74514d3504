/// <summary>Marks the place of a spectrum view among the sound tools; it does nothing.</summary>
public sealed class MyFastFourierTransform : Component;
