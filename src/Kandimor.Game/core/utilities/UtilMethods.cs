using Kandimor.Shared;

namespace Game.Utils;

/// <summary>Stateless routines that many areas share.</summary>
public static partial class UtilMethods
{
    public enum Results
    {
        Ok,
        TooShort,
        InvalidChars,
    }

    /// <summary>Milliseconds since the machine started; the player cannot set this clock.</summary>
    public static long GetSystemTimeMiliseconds() => Environment.TickCount64;

    /// <summary>The number in a text such as "v1.25"; logs an error and gives null when there is none.</summary>
    public static float? GetVersionNumber(string? version)
    {
        try
        {
            return Utils.FloatParse(version is ['v', .. var rest] ? rest : version ?? "");
        }
        catch (FormatException)
        {
            Log.Error("Could not get the version number.");
            return null;
        }
    }

    /// <summary>Sets the layer of the whole tree; the root is set whatever <paramref name="includeRoot"/> says.</summary>
    public static void SetChildrensLayer(SceneObject root, int layer, bool includeRoot) => root.OnLayer(layer);

    public static void SetChildrenTag(SceneObject root, string tag)
    {
        foreach (var member in root.Tree())
            member.Tag = tag;
    }

    /// <summary>Removes what a nickname may not hold, and tells whether enough is left.</summary>
    public static Results CheckNickname(ref string nickname)
    {
        nickname = NicknameRules.Filter(nickname);
        return nickname.Length < NicknameRules.MinLength ? Results.TooShort : Results.Ok;
    }
}
