using Game.Settings;
using Game.UI;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace UI;

/// <summary>The ignore button of both menus of player actions.</summary>
internal static class IgnoreRules
{
    public static bool IsIgnored(string playerId) => NetworkManager.Singleton?.ignoredPlayers.ContainsKey(playerId) == true;

    public static string LabelFor(string playerId) => Language.GetString(IsIgnored(playerId) ? "unignore" : "ignore");

    /// <summary>
    /// Moderators and administrators must be heard, so none is put on the list; one who was on it before the rank came can
    /// still be taken off.
    /// </summary>
    public static void Toggle(string playerId, string nickname, ModerationLevels level)
    {
        if (IsIgnored(playerId))
            NetworkManager.Singleton?.UngnorePlayer(playerId);
        else if (level != ModerationLevels.None)
            Toaster.Show(level == ModerationLevels.Administrator ? "cant_mute_admin" : "cant_mute_mod");
        else
            NetworkManager.Singleton?.IgnorePlayer(playerId, nickname);
    }
}
