/// <summary>The sign-in that an authenticator used.</summary>
public enum LoginOptions
{
    Google,
    PlayGames,
    Facebook,
    Apple,
    Email,
    CustomId,
}
