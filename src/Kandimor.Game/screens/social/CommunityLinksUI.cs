using Kandimor.Services.Backend;

namespace UI;

/// <summary>Opens the game's community pages.</summary>
public sealed class CommunityLinksUI : Component
{
    internal Link rateLink = null!;
    internal Link facebookLink = null!;
    internal Link instagramLink = null!;
    internal Link discordLink = null!;

    public void OpenLink(string value)
    {
        var link = value switch
        {
            "rate" => rateLink,
            "facebook" => facebookLink,
            "instagram" => instagramLink,
            "discord" => discordLink,
            _ => null,
        };
        if (link is null)
        {
            Log.Error("Link not found");
            return;
        }

        var address = OperatingSystem.IsIOS() ? link.iosUrl : link.AndroidUrl;
        Browser.Open(Uri.TryCreate(BackendClient.Address, address, out var resolved) ? resolved.AbsoluteUri : address);
    }

    /// <summary>A relative address names a page of the backend. All platforms but iOS use the first.</summary>
    public sealed record Link(string AndroidUrl, string iosUrl);
}
