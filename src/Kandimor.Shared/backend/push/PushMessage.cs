namespace Kandimor.Shared.Backend;

/// <summary>A message for a device: data for the game, a notification for the system to show, or both.</summary>
public sealed record PushMessage(string From, Dictionary<string, string>? Data = null, PushMessage.Notice? Notification = null)
{
    /// <summary>The key of the datum that the game shows.</summary>
    public const string TextKey = "default";

    public sealed record Notice(string Title, string Body);
}
