using Kandimor.Shared.Backend;

namespace Kandimor.Services.SignIn;

/// <summary>
/// Stands in for a sign-in service: it asks the player for an identity through <see cref="PromptOpened"/> and makes a token of
/// it, which the backend checks. Callbacks run in a later frame.
/// </summary>
public sealed class SignInProvider
{
    private static readonly TimeSpan TokenLife = TimeSpan.FromDays(1);

    private string[] _scopes = [];
    private Identity? _identity;
    private DateTime _expiry;
    private bool _revoked;

    private SignInProvider(CredentialKind kind, string name) => (Kind, Name) = (kind, name);

    /// <summary>Asks for the dialog to be shown. The game's clock may stand still meanwhile.</summary>
    public static event Action<SignInPrompt>? PromptOpened;

    /// <summary>True when the provider's dialog begins to cover the game, false when it is gone.</summary>
    public event Action<bool>? Covering;

    public static SignInProvider Facebook { get; } = new(CredentialKind.Facebook, "Facebook");

    public static SignInProvider GooglePlay { get; } = new(CredentialKind.GooglePlay, "Google Play");

    public static SignInProvider Apple { get; } = new(CredentialKind.Apple, "Apple");

    public CredentialKind Kind { get; }

    public string Name { get; }

    public bool IsInitialized { get; private set; }

    public bool IsSignedIn => _identity is not null && _expiry > DateTime.UtcNow;

    /// <summary>The token of whoever is signed in; empty for nobody.</summary>
    public string Token => _identity?.Token ?? "";

    /// <summary>Makes every provider ask for an identity again.</summary>
    public static void SignOutOfAll()
    {
        foreach (var provider in (SignInProvider[])[Facebook, GooglePlay, Apple])
            (provider._identity, provider._revoked) = (null, true);
    }

    /// <param name="scopes">Permissions that every sign-in asks for.</param>
    public void Initialize(params string[] scopes) => (_scopes, IsInitialized) = (scopes, true);

    public void ReportActivation() => Analytics.Record("App Activated", ("provider", Name));

    public void SignIn(string[] permissions, Action<Identity> success, Action<SignInError> error)
    {
        if (PromptOpened is not { } show)
        {
            MainThread.Post(() => error(SignInError.NotHandled));
            return;
        }

        Covering?.Invoke(true);
        show(new SignInPrompt(this, [.. _scopes, .. permissions], identity => MainThread.Post(() =>
        {
            Covering?.Invoke(false);
            if (identity is null)
                error(SignInError.Canceled);
            else
                success(Accept(identity));
        })));
    }

    /// <summary>Asks for another token without asking the player.</summary>
    public void RenewToken(Action<string> renewed) => MainThread.Post(() => renewed(Token));

    public void CheckIdentity(string name, Action<IdentityState> answer)
    {
        var known = Keyring.Of(Kind).Any(identity => identity.Name == name);
        var state = !known ? IdentityState.NotFound : _revoked ? IdentityState.Revoked : IdentityState.Authorized;
        MainThread.Post(() => answer(state));
    }

    private Identity Accept(Identity identity)
    {
        Keyring.Keep(Kind, identity);
        (_identity, _expiry, _revoked) = (identity, DateTime.UtcNow + TokenLife, false);
        return identity;
    }
}
