namespace Kandimor.NetworkV2.Client.UI;

/// <summary>Keeps the lines of a channel for as long as it lives, which may be longer than any chat panel.</summary>
public sealed class ChatHistory : Component
{
    internal string _id = "";

    public static Dictionary<string, ChatHistory> Histories { get; } = [];

    public string Id => _id;

    public List<ChatMessage> History { get; } = [];

    protected override void OnCreate() => Histories[_id] = this;

    protected override void OnDestroy()
    {
        if (Histories.GetValueOrDefault(_id) == this)
            Histories.Remove(_id);
    }
}
