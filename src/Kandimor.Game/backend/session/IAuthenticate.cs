namespace Vorlanix.Interfaces.Authentication;

/// <summary>What a login screen needs of whatever logs the player in. "Register" lets a missing account be made.</summary>
public interface IAuthenticate
{
    event Action? OnLoginStarted;

    event Action<LoginStatus>? OnLoginFinished;

    event Action<string>? OnLoginStatusChanged;

    /// <summary>Empty while the account has none.</summary>
    string Nickname { get; }

    /// <summary>The sign-in of the latest attempt.</summary>
    LoginOptions LoginOption { get; }

    /// <summary>In their capital form.</summary>
    IReadOnlyCollection<char> AllowedNicknameChars { get; }

    void LoginWithFacebook(bool register);

    void LoginWithPlayGames(bool register);

    void LoginWithCustomId(string id, bool register);

    /// <summary>Repeats the latest attempt, making the account that it did not find.</summary>
    void Register();

    void Logout();

    void UpdateNickname(string nickname, Action success, Action<Errors> error);
}
