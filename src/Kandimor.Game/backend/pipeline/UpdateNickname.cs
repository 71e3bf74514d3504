/*
 * Asks the backend to change the display name and reports the outcome through two events. The
 * shared name changes only on success; an error code becomes a text for _onError.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Profile;

/// <summary>Changes the player's display name.</summary>
public sealed class UpdateNickname : Component
{
    public const string InvalidName = "Invalid params.";
    public const string NameInUse = "User name already in use.";

    internal SharedVariable<string> _displayName = null!;
    internal WiredEvent _onSuccess = new();
    internal WiredEvent<string> _onError = new();

    public void UpdateDisplayName(string newDisplayName) => BackendClient.Send(
        new SetDisplayName(newDisplayName),
        profile =>
        {
            // Takes the name from the backend's answer, not from the argument, and stores it
            // before listeners hear of the success.
            _displayName.Value = profile.DisplayName ?? "";
            _onSuccess.Invoke();
        },
        error => _onError.Invoke(error.Code switch
        {
            BackendErrorCode.Malformed => InvalidName,
            BackendErrorCode.NameTaken => NameInUse,
            _ => "Unknow error.",
        }));
}
