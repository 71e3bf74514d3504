using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client.UI;

/// <summary>A line of chat, with its sender's formatted nickname and the local time of its arrival.</summary>
public readonly record struct ChatMessage(
    string nickname, string message, string playerId, string receiveTime, ModerationLevels modLevel);
