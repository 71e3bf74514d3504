using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;

namespace Kandimor.Server.Rooms;

/// <summary>Who a client is, as the backend said when it authenticated. The team's id and tag are empty without one.</summary>
internal sealed record Identity(
    string PlayerId, string Name, string TeamId, string TeamTag, ModerationLevels Level, string Language)
{
    public string[] Nickname => [TeamId, TeamTag, Name];

    public static Identity Of(Player player)
    {
        var (level, team) = (Utils.FindModLevel(player.Profile.Tags), player.Team);
        return new Identity(player.Id, player.Name ?? player.Id, team?.Id ?? "", team?.Tag ?? "", level, player.Language);
    }
}
