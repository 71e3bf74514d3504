namespace Kandimor.Services.SignIn;

/// <summary>What a provider says of an identity that signed in earlier.</summary>
public enum IdentityState
{
    Authorized,
    Revoked,
    NotFound,
}
