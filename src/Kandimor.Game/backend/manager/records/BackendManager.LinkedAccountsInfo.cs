/*
 * Holds one flag for each kind of sign-in, which Of fills by position from a sign-in result; the
 * default value, set at logout, has them all false.
 */
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>Which sign-ins an account has.</summary>
    public readonly record struct LinkedAccountsInfo(bool facebook, bool googlePlay, bool twitter, bool deviceId)
    {
        internal static LinkedAccountsInfo Of(SignInResult result) => new(
            result.IsLinkedTo(CredentialKind.Facebook),
            result.IsLinkedTo(CredentialKind.GooglePlay),
            result.IsLinkedTo(CredentialKind.Twitch),
            result.IsLinkedTo(CredentialKind.Device));
    }
}
