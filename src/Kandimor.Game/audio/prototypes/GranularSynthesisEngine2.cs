/// <summary>The same prototype under a second name, to compare two tunings side by side.</summary>
public sealed class GranularSynthesisEngine2 : GranularSynthesisEngine1;
