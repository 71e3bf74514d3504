using Kandimor.Shared;

namespace Game.Managers;

/// <summary>The token by which the backend tells this installation from others.</summary>
internal static class LoginToken
{
    private const string StoreKey = "user_login_token";
    private const int Length = 8;

    public static string Load() =>
        StoredSecret.Load(StoreKey, static () => Vorlanix.Kandimor.Authentication.Utils.RandomString(Length));

    /// <summary>The arguments of the handshake.</summary>
    public static object Handshake(string loginToken) => new { loginToken, clientVersion = GameVersion.Text };
}
