namespace Vorlanix.Kandimor.Presents;

/// <summary>A catalogue item that a present can grant, and the diamonds it stands for.</summary>
public sealed record PresentBundle(string id, int amount);
