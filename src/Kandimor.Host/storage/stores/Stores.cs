namespace Kandimor.Host.Storage;

/// <summary>The installation's two key-value stores, which live in memory only until a folder is opened.</summary>
public static class Stores
{
    private const string PlainFile = "preferences.json";
    private const string EncryptedFile = "secrets.bin";
    private const string KeyFile = "secrets.key";

    private static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(1);
    private static Timer? _flushTimer;

    public static KeyValueStore Plain { get; private set; } = new();

    public static KeyValueStore Encrypted { get; private set; } = new();

    /// <summary>
    /// Loads both stores from the folder and from then on saves their changes every second, off the main thread.
    /// </summary>
    public static void Open(string folder)
    {
        Close();
        Directory.CreateDirectory(folder);

        var cipher = StoreCipher.FromKeyFile(Path.Combine(folder, KeyFile));
        Plain = new KeyValueStore(new StoreFile(Path.Combine(folder, PlainFile)));
        Encrypted = new KeyValueStore(new StoreFile(Path.Combine(folder, EncryptedFile), cipher));
        _flushTimer = new Timer(static _ => Flush(), null, FlushInterval, FlushInterval);
    }

    public static void Flush()
    {
        Plain.Flush();
        Encrypted.Flush();
    }

    /// <summary>Saves what is unsaved and leaves two empty stores in memory.</summary>
    public static void Close()
    {
        _flushTimer?.Dispose();
        _flushTimer = null;
        Flush();
        Plain = new KeyValueStore();
        Encrypted = new KeyValueStore();
    }
}
