/*
 * Defines the options once, so that CreateCommand and Read use the same instances: a parsed value
 * is looked up by its option object. Bad values are reported as parse errors, before Read is
 * reached through the command's action. Read then folds the options into one LaunchOptions.
 */
using System.CommandLine;

namespace Kandimor;

/// <summary>The command-line options that the game and its driver share.</summary>
public static class CommonOptions
{
    private static readonly Option<DirectoryInfo> Data = new("--data")
    {
        Description = "The folder for settings, the log and the local server's database.",
        HelpName = "DIR",
    };

    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "The server to play on, in place of the local one.",
        HelpName = "URL",
        CustomParser = result =>
        {
            // The scheme test is needed because "localhost:5000" also parses as an absolute
            // address, with "localhost" as its scheme.
            if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
                return url;

            result.AddError("--server takes an address that begins with http:// or https://.");
            return null;
        },
    };

    private static readonly Option<bool> Lab = new("--lab") { Description = "Open the developers' lab in place of the game." };

    private static readonly Option<string> Page = new("--page") { Description = "Open that page of the lab.", HelpName = "NAME" };

    static CommonOptions() => Page.Validators.Add(result =>
    {
        if (!Content.Lab.LabScene.Entrances.Contains(result.Tokens[0].Value))
            result.AddError($"The lab's pages are: {string.Join(", ", Content.Lab.LabScene.Entrances)}.");
    });

    public static RootCommand CreateCommand(string description) => new(description) { Data, Server, Lab, Page };

    /// <summary>
    /// A named page wins over --lab and needs no --lab beside it; with neither, the scene is null
    /// and the game opens.
    /// </summary>
    public static LaunchOptions Read(ParseResult parsed) => new(
        parsed.GetValue(Data)?.FullName,
        parsed.GetValue(Server),
        parsed.GetValue(Page) ?? (parsed.GetValue(Lab) ? Content.Lab.LabScene.Name : null));
}
