using System.Globalization;
using System.Text.Json;
using Game.Others;
using Inventory;
using Kandimor.Shared.Backend;

namespace Game;

/// <summary>The game state that belongs to no component: the account's level, tutorial progress and loose items.</summary>
public static partial class GameManager
{
    public const string TutorialKey = "tutorial_msgs";

    private const string LevelKey = ProfileRules.LevelKey;
    private const float FirstLevel = 1;

    /// <summary>How much more experience each level needs, as a share of what the first needs.</summary>
    private const float LevelCostGrowth = 0.3f;

    private static bool initialized;
    private static Scrambled<float> m_level;
    private static List<string> m_tutorialShowedMsgs = [];

    public enum VehicleTypes
    {
        Car,
        Moto,
        Trailer,
        Truck,
    }

    /// <summary>Every item that the account owns outside its vehicles.</summary>
    public static Container globalInventory { get; set; } = new();

    /// <summary>The player's level; its fraction is the progress towards the next.</summary>
    public static float level
    {
        get
        {
            Initialize();
            return m_level.Value;
        }
    }

    /// <summary>The live list of the tutorial messages already shown, which the tutorial adds to and saves.</summary>
    public static List<string> tutorialShowedMsgs
    {
        get
        {
            Initialize();
            return m_tutorialShowedMsgs;
        }
    }

    public static void Initialize()
    {
        if (!initialized)
            ReInitialize();
    }

    /// <summary>Loads the state of the account that is signed in now.</summary>
    public static void ReInitialize()
    {
        initialized = true;
        m_level = new(MyPlayerPrefs.HasKey(LevelKey) ? MyPlayerPrefs.GetFloat(LevelKey) : FirstLevel);
        m_tutorialShowedMsgs = LoadTutorialMessages();
    }

    public static void AddLevelExperience(float value)
    {
        var before = level;
        var after = before + value / ((before - FirstLevel) * LevelCostGrowth + 1);
        m_level = new(after);
        MyPlayerPrefs.SetFloat(LevelKey, after);
        if ((int)after > (int)before)
            Analytics.Record("New Level", ("level", ((int)after).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The time of day, as a position on the sky's gradient.</summary>
    public static float GetCurrentNightTime() => 0;

    public static bool InHomeScene() => SceneDirector.Active?.Name == Settings.Settings.homeSceneName;

    private static List<string> LoadTutorialMessages()
    {
        try
        {
            return MyPlayerPrefs.GetObject<List<string>>(TutorialKey) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The record \"{TutorialKey}\" is not a list and is ignored: {error.Message}");
            return [];
        }
    }
}
