/*
 * Hands the trimmed nickname or the logout to the authenticator, and turns the outcome of a rename
 * into a toast, with one general text for errors that have none of their own.
 */
using Game.UI;
using Vorlanix.Interfaces.Authentication;

namespace UI;

/// <summary>Renames the player and logs them out.</summary>
public sealed class AccountBox : Component
{
    internal IAuthenticate _authenticator = null!;

    public void Rename(string nickname) => _authenticator.UpdateNickname(
        nickname.Trim(), static () => Toaster.Show("nickname_changed"), static error => Toaster.Show(TagOf(error)));

    public void Logout() => _authenticator.Logout();

    private static string TagOf(Errors error) => error switch
    {
        Errors.NameNotAvailable => "nickname_not_available",
        Errors.NameTooShort => "nickname_invalid",
        _ => "request_error",
    };
}
