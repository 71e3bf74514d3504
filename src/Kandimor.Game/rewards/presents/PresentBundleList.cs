namespace Vorlanix.Kandimor.Presents;

/// <summary>The bundles that presents can grant.</summary>
public sealed class PresentBundleList : SharedList<PresentBundle>;
