namespace Kandimor;

/// <summary>How the game is started; whatever is null takes its default.</summary>
/// <param name="LabScene">The lab's menu or one of its pages, to open in place of the game.</param>
public sealed record LaunchOptions(string? DataFolder = null, Uri? Server = null, string? LabScene = null);
