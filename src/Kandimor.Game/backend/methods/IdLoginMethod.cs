/*
 * Sends the id that a subclass supplies straight to the backend, with no provider dialog in
 * between. Login shows its progress through the pipeline's status and then passes on the answer or
 * the failure.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>A method whose credential is an id alone.</summary>
public abstract class IdLoginMethod : LoginMethod
{
    /// <summary>As good as a password: never log or show it.</summary>
    public abstract string CustomId { get; }

    public override void Login(
        Authentication auth, AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error)
    {
        Announce("Logging in with the custom id...");
        BackendClient.Send(
            RequestFor(Credential.CustomId(CustomId), requestParams),
            answer =>
            {
                // Announced before the callback, because that continues the pipeline, whose later
                // steps may set statuses of their own.
                Announce("Logged in.");
                result(answer);
            },
            failure =>
            {
                Log.Warning($"Login failed. Error: {failure.ToJson()}");
                auth.UpdateStatus("Login failed.");
                error(failure);
            });

        void Announce(string status)
        {
            Log.Info(status);
            auth.UpdateStatus(status);
        }
    }
}
