namespace Kandimor.Shared.Backend;

/// <summary>Makes a new account and signs in to it.</summary>
public sealed record RegisterEmail(string Email, string Password) : IRequest<SignInResult>
{
    public override string ToString() => nameof(RegisterEmail);
}
