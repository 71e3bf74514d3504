using Game.Others;
using Kandimor.Shared.Backend;

namespace Game.Managers;

/// <summary>
/// One account's preference records that the backend has yet to get. An empty record asks for its key's removal.
/// </summary>
public sealed class UploadQueue
{
    private const string ListKey = "need_cloud_update";
    private const char Separator = '|';

    private readonly OrderedDictionary<string, string> _records = [];
    private readonly string _storeKey = MyPlayerPrefs.GetRealKey(ListKey);

    /// <summary>Takes up what the current account left unsent.</summary>
    internal UploadQueue()
    {
        foreach (var key in Stores.Encrypted.Get(_storeKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries))
            _records[key] = Stores.Encrypted.Get(MyPlayerPrefs.GetRealKey(key));
    }

    public IReadOnlyDictionary<string, string> Records => _records;

    /// <summary>A record that the backend would refuse stays on this device, or it would hold up all the others.</summary>
    internal void Add(string key, string record)
    {
        if (!WriteUserData.Fits(key, record) || key.Contains(Separator))
        {
            Log.Warning($"The preference \"{key}\" cannot be kept on the backend.");
            Withdraw(key);
        }
        else if (_records.TryAdd(key, record))
        {
            Save();
        }
        else
        {
            _records[key] = record;
        }
    }

    internal void Withdraw(string key)
    {
        if (_records.Remove(key))
            Save();
    }

    internal WriteUserData NextBatch()
    {
        var batch = _records.Take(WriteUserData.MaxKeys).ToLookup(entry => entry.Value.Length > 0);
        return new WriteUserData(batch[true].ToDictionary(), [.. batch[false].Select(entry => entry.Key)]);
    }

    /// <summary>Drops a batch that the backend will not keep, so that it holds up none of the others.</summary>
    internal void Withdraw(WriteUserData batch)
    {
        foreach (var key in batch.Records.Keys.Concat(batch.RemovedKeys))
            _records.Remove(key);
        Save();
    }

    /// <summary>Drops what has arrived. A record that changed while its batch was under way stays for the next.</summary>
    internal void Confirm(WriteUserData batch)
    {
        foreach (var key in batch.Records.Keys.Concat(batch.RemovedKeys))
        {
            if (_records.GetValueOrDefault(key) == batch.Records.GetValueOrDefault(key, ""))
                _records.Remove(key);
        }

        Save();
    }

    internal void Save() => Stores.Encrypted.Set(_storeKey, string.Join(Separator, _records.Keys));
}
