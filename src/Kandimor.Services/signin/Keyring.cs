using Kandimor.Shared.Backend;

namespace Kandimor.Services.SignIn;

/// <summary>The identities that this installation has signed in with, in the encrypted store.</summary>
public static class Keyring
{
    public const string StoreKey = "sign_in_identities";

    /// <summary>The most recently used first.</summary>
    public static IReadOnlyList<Identity> Of(CredentialKind provider) => Read().GetValueOrDefault(provider, []);

    /// <summary>Never replaces another secret of the same name: that may be the right one, and its only copy.</summary>
    internal static void Keep(CredentialKind provider, Identity identity)
    {
        var all = Read();
        all[provider] = [.. Of(provider).Prepend(identity).Distinct()];
        Stores.Encrypted.Set(StoreKey, Protocol.Write(all));
        Stores.Encrypted.Flush();
    }

    private static Dictionary<CredentialKind, Identity[]> Read() =>
        Protocol.TryRead<Dictionary<CredentialKind, Identity[]>>(Stores.Encrypted.Get(StoreKey)) ?? [];
}
