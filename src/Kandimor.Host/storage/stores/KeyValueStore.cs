/*
 * Serves reads and changes from a dictionary, and writes it out whole only when Flush is called
 * and something has changed. _entriesLock guards the dictionary and the _unsaved flag; _fileLock
 * lets one flush write at a time. Flush takes _fileLock first and _entriesLock inside it, and code
 * that took them the other way round could deadlock.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kandimor.Host.Storage;

/// <summary>Texts by key, held in memory and written to their file behind the game's back.</summary>
public sealed class KeyValueStore
{
    private readonly Lock _entriesLock = new();
    private readonly Lock _fileLock = new();
    private readonly Dictionary<string, string> _entries;
    private readonly StoreFile? _file;
    private bool _unsaved;

    /// <summary>Makes a store that lives in memory only.</summary>
    public KeyValueStore() => _entries = [];

    internal KeyValueStore(StoreFile file)
    {
        _file = file;
        _entries = file.Read();
    }

    public bool Has(string key) => TryGet(key, out _);

    public string Get(string key, string fallback = "") => TryGet(key, out var value) ? value : fallback;

    public bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        lock (_entriesLock)
            return _entries.TryGetValue(key, out value);
    }

    public void Set(string key, string value)
    {
        lock (_entriesLock)
        {
            // Setting a key to the value it already has causes no write, and |= keeps an earlier
            // change pending.
            _unsaved |= _entries.GetValueOrDefault(key) != value;
            _entries[key] = value;
        }
    }

    public void Delete(string key)
    {
        lock (_entriesLock)
            _unsaved |= _entries.Remove(key);
    }

    public void Clear(params string[] sparing)
    {
        lock (_entriesLock)
        {
            foreach (var key in _entries.Keys.Except(sparing).ToArray())
                _unsaved |= _entries.Remove(key);
        }
    }

    /// <summary>Writes unsaved changes now; when the disk refuses them they wait for the next flush.</summary>
    public void Flush()
    {
        lock (_fileLock)
        {
            if (_file is null || TakeUnsaved() is not { } snapshot || _file.TryWrite(snapshot))
                return;

            // TakeUnsaved cleared the flag before the write, so a failed write has to raise it
            // again.
            lock (_entriesLock)
                _unsaved = true;
        }
    }

    private Dictionary<string, string>? TakeUnsaved()
    {
        lock (_entriesLock)
        {
            if (!_unsaved)
                return null;

            _unsaved = false;
            // The copy lets other threads read and change entries during the write, when Flush
            // holds only _fileLock.
            return new Dictionary<string, string>(_entries);
        }
    }
}
