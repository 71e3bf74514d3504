namespace Game.Managers;

/// <summary>A secret that an installation makes once.</summary>
internal static class StoredSecret
{
    /// <summary>A new one is on disk before it is used, so that a crash cannot lose the key to an account.</summary>
    public static string Load(string key, Func<string> make)
    {
        if (Stores.Encrypted.TryGet(key, out var secret))
            return secret;

        secret = make();
        Stores.Encrypted.Set(key, secret);
        Stores.Encrypted.Flush();
        return secret;
    }

    public static string LoadId(string key) => Load(key, static () => Guid.NewGuid().ToString());
}
