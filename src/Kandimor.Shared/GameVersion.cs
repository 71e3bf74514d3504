namespace Kandimor.Shared;

/// <summary>The version of this build, which client and server share.</summary>
public static class GameVersion
{
    /// <summary>Such as "1.4.0".</summary>
    public static string Text { get; } = typeof(GameVersion).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
