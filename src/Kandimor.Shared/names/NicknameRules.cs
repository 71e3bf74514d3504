using System.Text;

namespace Kandimor.Shared;

/// <summary>What a player may be called.</summary>
public static class NicknameRules
{
    public const int MinLength = 5;

    /// <summary>The backend's bounds; the first nickname of an account may be shorter than a later one.</summary>
    public const int ShortestStored = 3, LongestStored = 25;

    /// <summary>The characters allowed beside single spaces, in their upper-case form.</summary>
    public const string AllowedCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789\"'ÁÉÍÓÚÂÊÎÔÛÃÕ@#!*&()=+-";

    public static bool CanBeStored(string nickname) =>
        nickname.Length is >= ShortestStored and <= LongestStored && Filter(nickname) == nickname;

    /// <summary>Drops the characters that are not allowed, and each space that comes first, last or after another.</summary>
    public static string Filter(string nickname, IEnumerable<char>? allowedCharacters = null)
    {
        var kept = new StringBuilder(nickname.Length);
        for (var i = 0; i < nickname.Length; i++)
        {
            var allowed = nickname[i] == ' '
                ? kept.Length > 0 && nickname[i - 1] != ' ' && i < nickname.Length - 1
                : (allowedCharacters ?? AllowedCharacters).Contains(char.ToUpperInvariant(nickname[i]));
            if (allowed)
                kept.Append(nickname[i]);
        }

        return kept.ToString();
    }
}
