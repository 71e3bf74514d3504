namespace Kandimor.Shared.Backend;

/// <summary>What a team may be called, what it costs and how large it may grow.</summary>
public static class TeamRules
{
    public const int CreationPrice = 5_000;
    public const int MaxMembers = 20;
    public const int LongestTag = 4;
    public const int LongestDescription = 160;

    public static bool IsValidName(string name) => name.Length >= NicknameRules.MinLength && NicknameRules.CanBeStored(name);

    /// <summary>Tags go into other players' rich text, which is safe because nickname characters cannot open markup.</summary>
    public static bool IsValidTag(string tag) => tag.Length is > 0 and <= LongestTag && CleanTag(tag) == tag;

    public static string CleanTag(string text) => NicknameRules.Filter(text.Replace(" ", "")).ToUpperInvariant();
}
