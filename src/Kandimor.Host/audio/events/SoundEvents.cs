namespace Kandimor.Host.Audio;

/// <summary>
/// The audio middleware: banks of designed events, the buses they play into and the voices that play them. It runs on the main
/// thread in unscaled time, and what is missing is silent rather than an error.
/// </summary>
public static class SoundEvents
{
    private static readonly Dictionary<string, SoundBank> Banks = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, int> LoadCounts = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, MixNode> Buses = [];
    private static readonly Dictionary<string, BusFader> Faders = [];
    private static readonly List<SoundBank> Loaded = [];
    private static readonly List<EventVoice> Voices = [];

    /// <summary>Whether the game has said what there is to play.</summary>
    public static bool IsReady => Banks.Count > 0;

    public static IReadOnlyList<SoundBank> LoadedBanks => Loaded;

    /// <summary>The voices that have not been freed.</summary>
    public static int VoiceCount => Voices.Count;

    public static void Register(SoundBank bank) => Banks[bank.Name] = bank;

    /// <summary>Adds a bus inside another, or at the top; a path that exists keeps its bus.</summary>
    public static MixNode AddBus(string path, MixNode? parent = null) =>
        FindBus(path) ?? (Buses[path] = new MixNode { Output = parent ?? Mixer.Events });

    /// <summary>Adds a fader at full volume, which its buses take whatever an earlier fader left them at.</summary>
    public static void AddFader(string path, params MixNode[] buses) => Faders[path] = new BusFader(buses) { Volume = 1 };

    public static MixNode? FindBus(string path) => Buses.GetValueOrDefault(path);

    public static BusFader? FindFader(string path) => Faders.GetValueOrDefault(path);

    /// <summary>Loads are counted: a bank stays until each has been matched by an <see cref="UnloadBank"/>.</summary>
    public static void LoadBank(string name)
    {
        if (Banks.TryGetValue(name, out var bank) && (LoadCounts[name] = LoadCounts.GetValueOrDefault(name) + 1) == 1)
            Loaded.Add(bank);
    }

    public static void UnloadBank(string name)
    {
        if (IsBankLoaded(name) && --LoadCounts[name] == 0)
            Loaded.RemoveAll(bank => Banks.Comparer.Equals(bank.Name, name));
    }

    public static bool IsBankLoaded(string name) => LoadCounts.GetValueOrDefault(name) > 0;

    /// <summary>The event, if a loaded bank holds it.</summary>
    public static SoundEvent? Find(EventKey key)
    {
        foreach (var bank in Loaded)
        {
            foreach (var candidate in bank.Events)
            {
                if (candidate.Key == key)
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>The clip of that name in the table of a loaded bank.</summary>
    public static SoundClip? FindClip(string name) =>
        Loaded.SelectMany(bank => bank.Table).FirstOrDefault(clip => clip.AssetName == name);

    /// <summary>The default key when the event is not loaded or has no such parameter.</summary>
    public static ParameterKey FindParameter(EventKey key, string name) => Find(key)?.FindParameter(name) ?? default;

    /// <summary>
    /// A stopped voice for the caller to start and to release; <see cref="EventVoice.None"/> without the event.
    /// </summary>
    public static EventVoice CreateVoice(EventKey key)
    {
        if (Find(key) is not { } found)
            return EventVoice.None;

        Voices.Add(new EventVoice(found));
        return Voices[^1];
    }

    /// <summary>Plays an event to its end at a place. The voice may still be adjusted in this frame.</summary>
    public static EventVoice PlayOnce(EventKey key, Vector3 position = default)
    {
        var voice = CreateVoice(key);
        voice.Position = position;
        voice.Start();
        voice.Release();
        return voice;
    }

    /// <summary>Plays an event to its end, moving with an object.</summary>
    public static EventVoice PlayOnce(EventKey key, SceneObject target)
    {
        var voice = PlayOnce(key);
        voice.Follow(target, target.Find<Body>());
        return voice;
    }

    internal static void Update()
    {
        for (var i = 0; i < Voices.Count; i++)
            Guard.Run(Voices[i], static voice => voice.Update(Clock.UnscaledDelta));
        Voices.RemoveAll(static voice => !voice.IsValid);
    }

    /// <summary>Frees the voices and unloads the banks; what was registered stays.</summary>
    internal static void Reset()
    {
        Voices.ForEach(static voice => voice.Free());
        Voices.Clear();
        Loaded.Clear();
        LoadCounts.Clear();
    }
}
