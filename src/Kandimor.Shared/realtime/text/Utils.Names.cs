/*
 * Validates and cleans room names, and builds the coloured forms in which player names are shown.
 * A player's tags pass through FindModLevel to a role, and ApplyModRoleColor turns that role into
 * a colour around the whole text, whereas GetNickname colours the team tag alone. The methods keep
 * no state, so they may be called in any order.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.NetworkV2.Common;

public static partial class Utils
{
    public const string adminColor = "#ff0000";
    public const string modColor = "#FFD700";
    /// <summary>
    /// It has to stay a constant, because FindModLevel matches tags against it as a pattern.
    /// </summary>
    public const string ModeratorTag = $"title.{Protocol.Title}.mod";
    public const string AdministratorTag = $"title.{Protocol.Title}.adm";

    private const int ShortestName = 5;
    private const string OwnTeamColor = "#ff4800";
    private const string OtherTeamColor = "#fffc59";

    public static bool CheckName(string text, out NameCheckErrors error)
    {
        // The order decides which error is told: "a  b" has two spaces in a row but only four
        // characters, so it gives TooShort.
        error = text.Length < ShortestName ? NameCheckErrors.TooShort
            : !text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == ' ') ? NameCheckErrors.IncorrectChars
            : text.Contains("  ") ? NameCheckErrors.SpaceInSequence
            : NameCheckErrors.None;
        return error == NameCheckErrors.None;
    }

    /// <summary>Drops what a name may not hold, and each space that followed a space in the input.</summary>
    public static string FixName(string text) => string.Concat(
        text.Where((letter, i) => char.IsAsciiLetterOrDigit(letter) || (letter == ' ' && (i == 0 || text[i - 1] != ' '))));

    /// <summary>The first of a player's tags that names a role decides.</summary>
    public static ModerationLevels FindModLevel(IEnumerable<string>? tags) =>
        tags?.FirstOrDefault(tag => tag is ModeratorTag or AdministratorTag) switch
        {
            ModeratorTag => ModerationLevels.Moderator,
            AdministratorTag => ModerationLevels.Administrator,
            _ => ModerationLevels.None,
        };

    public static string ApplyModRoleColor(string text, ModerationLevels modLevel) => modLevel switch
    {
        ModerationLevels.Moderator => Colored(text, modColor),
        ModerationLevels.Administrator => Colored(text, adminColor),
        _ => text,
    };

    /// <summary>
    /// Null tags, or none that name a role, leave the text unchanged.
    /// </summary>
    public static string ApplyModRoleColor(string text, IEnumerable<string>? tags) => ApplyModRoleColor(text, FindModLevel(tags));

    /// <summary>How the triple of team id, team tag and name looks to a member of the given team.</summary>
    public static string GetNickname(string?[] nickname, string? teamId)
    {
        // The array must hold at least three elements, or indexing throws; only the name may be
        // null without showing.
        var (team, tag, name) = (nickname[0], nickname[1], nickname[2] ?? "");
        var color = team == teamId ? OwnTeamColor : OtherTeamColor;
        return string.IsNullOrEmpty(team) ? name : $"{Colored($"[{tag}]", color)} {name}";
    }

    private static string Colored(string text, string color) => $"<color={color}>{text}</color>";
}
