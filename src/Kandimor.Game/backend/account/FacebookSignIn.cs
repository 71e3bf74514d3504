using Kandimor.Services.SignIn;

namespace Game.Managers;

/// <summary>The steps of a Facebook sign-in that both ways of logging in share.</summary>
internal static class FacebookSignIn
{
    /// <summary>Logs an error when the provider is not ready.</summary>
    public static bool CheckInitialized()
    {
        if (!SignInProvider.Facebook.IsInitialized)
            Log.Error("Facebook not initialized.");
        return SignInProvider.Facebook.IsInitialized;
    }

    public static void Ask(string[] permissions, Action success, Action error) => SignInProvider.Facebook.SignIn(
        permissions,
        _ =>
        {
            Log.Info("Successfully logged into Facebook.");
            success();
        },
        _ =>
        {
            Log.Info("Error when trying to log into Facebook");
            error();
        });
}
