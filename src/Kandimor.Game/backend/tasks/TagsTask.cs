/*
 * Keeps the tags of the profile in the login result and logs each one; a result without a profile
 * is only logged, and the login goes on.
 */
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Keeps the tags that the operator gave the player.</summary>
public sealed class TagsTask : TaskBase
{
    private string[] _tags = [];

    public IReadOnlyList<string> PlayerTags => _tags;

    public override void ProcessRequest(AccountRequest request) => request.Include(AccountParts.Tags);

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        if (loginResult.Profile is { } profile)
        {
            auth.UpdateStatus("Updating player tags.");
            // Replaces the list rather than adding to it, so tags of an earlier login do not
            // linger.
            _tags = profile.Tags;
            foreach (var tag in _tags)
                Log.Info($"Player Tag: {tag}");
            auth.UpdateStatus("Tags loaded.");
        }
        else
        {
            Log.Info("Player profile not loaded.");
        }

        success();
    }
}
