using System.Text.Json;
using Game.Managers;
using Game.Others;
using Game.UI;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkManager
{
    private const string IgnoredPlayersKey = "multiplayer_ignored_players";

    /// <param name="position">Where a local line was said; null for a global one.</param>
    public delegate void ChatMessageHandler(
        ChatMsgTypes msgType,
        string message,
        string nickname,
        string playerId,
        ModerationLevels modLevel,
        Vector3? position,
        float? sortingPosition);

    public event ChatMessageHandler? onChatMessageReceivedEvent;

    /// <summary>By player id, the nickname that each had when ignored; oldest first.</summary>
    public OrderedDictionary<string, string> ignoredPlayers { get; private set; } = [];

    /// <summary>The player id that was last copied from a menu of player actions.</summary>
    public string? copiedPlayerId { get; set; }

    /// <summary>How the triple of team id, team tag and name looks to the local player.</summary>
    public static string GetNickname(string?[] nickname) => Utils.GetNickname(nickname, Singleton?._teamId.Value);

    /// <summary>A line with a position goes to those nearby, one without to the whole room.</summary>
    public void opSendChatMessage(string message, string? itemId = null, Vector3? position = null, float? sortingPosition = null)
    {
        var parameters = new ParameterMap
        {
            [ParameterCodes.ChatMessage] = message,
            [ParameterCodes.InstanceId] = itemId,
            [ParameterCodes.Position] = position,
            [ParameterCodes.SortingPosition] = sortingPosition,
        };
        SendOperation(OperationCodes.SendChatMessage, parameters, sendReliable: true, Channels.Chat);
    }

    public void IgnorePlayer(string playerId, string nickname)
    {
        if (ignoredPlayers.TryAdd(playerId, nickname))
            SaveIgnoredPlayers();
    }

    public void UngnorePlayer(string playerId)
    {
        if (ignoredPlayers.Remove(playerId))
            SaveIgnoredPlayers();
    }

    /// <summary>A preference cannot hold ";", so a nickname's is written as a JSON escape.</summary>
    public void SaveIgnoredPlayers() =>
        MyPlayerPrefs.SetString(IgnoredPlayersKey, Json.Write(ignoredPlayers).Replace(";", @"\u003B"), cloudSync: true);

    private void LoadIgnoredPlayers()
    {
        if (!MyPlayerPrefs.HasKey(IgnoredPlayersKey))
            return;

        try
        {
            ignoredPlayers = Json.Read<OrderedDictionary<string, string>>(MyPlayerPrefs.GetString(IgnoredPlayersKey)) ?? [];
            ignoredPlayers.Remove(BackendManager.PlayerId);
        }
        catch (JsonException)
        {
            ignoredPlayers = [];
        }
    }

    private void HandleChatMessage(ParameterMap line)
    {
        if (debugEnabled)
            Log.Info("New chat message received!");

        var type = (ChatMsgTypes)line.Get<byte>(ParameterCodes.MsgType);
        var text = line.Get<string>(ParameterCodes.ChatMessage) ?? "";
        var sender = line.Get<string>(ParameterCodes.PlayerId) ?? "";
        // A notice goes on to the chat as well, which may take back a line that it refused.
        if (type == ChatMsgTypes.Log)
            UINotificationManager.LegacyShowNotification(text);
        if (type > ChatMsgTypes.Log || ignoredPlayers.ContainsKey(sender))
            return;

        onChatMessageReceivedEvent?.Invoke(
            type,
            text,
            line.Get<string?[]>(ParameterCodes.Nickname) is { } nickname ? GetNickname(nickname) : "",
            sender,
            (ModerationLevels)line.Get<byte>(ParameterCodes.ModerationLevel),
            type == ChatMsgTypes.Local ? line.Get<Vector3>(ParameterCodes.Position) : null,
            sortingPosition: null);
    }
}
