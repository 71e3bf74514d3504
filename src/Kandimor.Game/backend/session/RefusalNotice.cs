using Game.UI;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>
/// Tells the player, in one text for every screen, that the backend refused a request because it came too often, so that
/// a screen whose own failure says only that something went wrong is not taken for broken.
/// </summary>
public sealed class RefusalNotice : Component
{
    internal const string Tag = "net_too_many_requests";

    protected override void OnCreate() => BackendClient.Refused += Tell;

    protected override void OnDestroy() => BackendClient.Refused -= Tell;

    private static void Tell(BackendError refusal) => Toaster.Show(Tag);
}
