namespace Kandimor.Content;

/// <summary>The variables, events and lists that scenes share. Each feature adds a file of its own to this class.</summary>
public static partial class Variables
{
    /// <summary>The prefix of every preference manager, so that all of them see the same settings.</summary>
    public static SharedVariable<string> PreferencePrefix { get; } = new("preference_prefix", "kandimor");

    /// <summary>The code of the current language.</summary>
    public static SharedVariable<string> Locale { get; } = new("locale", "");

    /// <summary>Frames a second; 0 follows the display.</summary>
    public static SharedVariable<int> TargetFrameRate { get; } = new("target_frame_rate", 0);

    /// <summary>The seconds a change of scene takes to fade to black, and again to fade back.</summary>
    public static SharedVariable<float> SceneFade { get; } = new("scene_fade", 0.2f);
}
