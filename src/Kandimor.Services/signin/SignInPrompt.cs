namespace Kandimor.Services.SignIn;

/// <summary>
/// A provider's question to the player. Whoever shows it answers with an identity or cancels; the first answer counts.
/// </summary>
public sealed class SignInPrompt
{
    private Action<Identity?>? _answer;

    internal SignInPrompt(SignInProvider provider, IReadOnlyList<string> permissions, Action<Identity?> answer) =>
        (Provider, Permissions, _answer) = (provider, permissions, answer);

    public SignInProvider Provider { get; }

    /// <summary>What the game asks to know about the player.</summary>
    public IReadOnlyList<string> Permissions { get; }

    /// <summary>The identities to pick from.</summary>
    public IReadOnlyList<Identity> Known => Keyring.Of(Provider.Kind);

    /// <summary>Signs in with a known, typed or new identity. One that is not valid leaves the prompt open.</summary>
    public bool TryChoose(Identity identity)
    {
        if (identity.IsValid)
            Answer(identity);
        return identity.IsValid;
    }

    public void Cancel() => Answer(null);

    private void Answer(Identity? identity)
    {
        var answer = _answer;
        _answer = null;
        answer?.Invoke(identity);
    }
}
