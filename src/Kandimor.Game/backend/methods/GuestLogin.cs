using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Logs in with a random id that the installation makes once.</summary>
public sealed class GuestLogin : IdLoginMethod
{
    public const string GuestIdKey = "GuestId";

    private string? _guestId;

    public override string CustomId => _guestId ??= StoredSecret.LoadId(GuestIdKey);

    public override void Link(Action? success, Action<string>? error) =>
        SendLink(Credential.CustomId(CustomId), "Linked custom id.", success, error);
}
