using Kandimor.Shared.Backend;

namespace Kandimor;

/// <summary>How the game is started; whatever is null takes its default.</summary>
/// <param name="LabScene">The lab's menu or one of its pages, to open in place of the game.</param>
public sealed record LaunchOptions(string? DataFolder = null, Uri? Server = null, string? LabScene = null)
{
    /// <summary>Where the local server is looked for, and else started; 0 always starts one, on a free port.</summary>
    public int LocalPort { get; init; } = Protocol.DefaultPort;
}
