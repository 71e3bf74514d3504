namespace Kandimor.Content.Sounds;

/// <summary>
/// Makes the game's sounds one after another on a worker. Whoever needs one before its turn makes it there and then, so no
/// sound is ever missing and nothing waits for the rest.
/// </summary>
internal static class Synthesis
{
    private static readonly Lock Gate = new();
    private static Task _queue = Task.CompletedTask;

    public static Lazy<T> Defer<T>(Func<T> make)
    {
        var result = new Lazy<T>(make);
        lock (Gate)
            _queue = _queue.ContinueWith(_ => result.Value, TaskScheduler.Default);
        return result;
    }

    public static SoundClip Clip(string name, Func<float[]> make) => new(Defer(make)) { AssetName = name };

    /// <summary>Takes of one sound, each made from its number.</summary>
    public static SoundClip[] Takes(string name, int count, Func<int, float[]> make) =>
        [.. Enumerable.Range(0, count).Select(take => Clip($"{name}_{take}", () => make(take)))];
}
