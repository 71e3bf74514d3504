using System.Security.Cryptography;

namespace Kandimor.Server.Backend;

/// <summary>
/// Liveries lately read from the database, with the tag that tells a client its copy is still current, up to a number of
/// bytes in all. Whoever changes a livery forgets it here within the same transaction, and whoever reads one keeps it within
/// its own, so a stale copy is never kept.
/// </summary>
internal sealed class LiveryCache(long mostBytes)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<(string Player, string Name), Livery> _liveries = [];
    private long _bytes;

    public Livery? Find(string player, string name)
    {
        lock (_lock)
            return _liveries.GetValueOrDefault((player, name));
    }

    /// <summary>Keeps the livery, forgetting others while they would take more than the bytes allowed.</summary>
    public Livery Keep(string player, string name, byte[] content)
    {
        var livery = new Livery(content, $"\"{Convert.ToHexString(SHA256.HashData(content), 0, 16)}\"");
        lock (_lock)
        {
            Forget(player, name);
            if (content.Length > mostBytes)
                return livery;
            while (_bytes + content.Length > mostBytes && _liveries.Count > 0)
            {
                var (oldPlayer, oldName) = _liveries.Keys.First();
                Forget(oldPlayer, oldName);
            }

            _liveries[(player, name)] = livery;
            _bytes += content.Length;
        }

        return livery;
    }

    public void Forget(string player, string name)
    {
        lock (_lock)
        {
            if (_liveries.Remove((player, name), out var gone))
                _bytes -= gone.Content.Length;
        }
    }

    /// <param name="Tag">The entity tag of its content, quoted as HTTP has it.</param>
    public sealed record Livery(byte[] Content, string Tag);
}
