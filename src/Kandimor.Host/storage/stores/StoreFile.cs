using System.Security.Cryptography;
using System.Text.Json;

namespace Kandimor.Host.Storage;

/// <summary>The file behind a store: one JSON object of texts, sealed when there is a cipher.</summary>
internal sealed class StoreFile(string path, StoreCipher? cipher = null)
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private bool _failing;

    /// <summary>The stored entries; none when the file is missing, or damaged and therefore set aside.</summary>
    public Dictionary<string, string> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var bytes = File.ReadAllBytes(path);
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(cipher?.Unseal(bytes) ?? bytes);
            return entries is not null && !entries.ContainsValue(null!) ? entries : throw new JsonException("A text is null.");
        }
        catch (Exception damage) when (damage is JsonException or CryptographicException)
        {
            AtomicFile.SetAside(path, damage.Message);
            return [];
        }
    }

    /// <summary>Replaces the file; a run of failures is logged once.</summary>
    public bool TryWrite(Dictionary<string, string> entries)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(entries, Format);
            AtomicFile.Write(path, cipher?.Seal(bytes) ?? bytes);
            _failing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
                Log.Error($"Could not save {Path.GetFileName(path)}: {failure.Message}");
            _failing = true;
        }

        return !_failing;
    }
}
