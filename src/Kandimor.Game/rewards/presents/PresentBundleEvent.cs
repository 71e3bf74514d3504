namespace Vorlanix.Kandimor.Presents;

/// <summary>Announces a bundle.</summary>
public sealed class PresentBundleEvent : SharedEvent<PresentBundle?>;
