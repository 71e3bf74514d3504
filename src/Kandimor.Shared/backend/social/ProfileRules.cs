namespace Kandimor.Shared.Backend;

/// <summary>The limits of a profile, and the preferences from which other players are shown it.</summary>
public static class ProfileRules
{
    public const int DaysBetweenNicknames = 30;
    public const int LongestBio = 160;

    public const string BioKey = "profile_bio";
    public const string LevelKey = "player_level";
    public const string CharacterKey = "profile_character";
    public const string ColorsKey = "character_customization";
}
