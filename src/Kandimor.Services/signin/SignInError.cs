namespace Kandimor.Services.SignIn;

/// <summary>Why a provider did not sign the player in.</summary>
public enum SignInError
{
    Unknown = 1000,
    Canceled = 1001,
    InvalidResponse = 1002,

    /// <summary>Nothing was there to show the dialog.</summary>
    NotHandled = 1003,

    Failed = 1004,
}
