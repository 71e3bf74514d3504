using System.Globalization;
using Game.Managers;
using Game.UI;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client.UI;

/// <summary>The chat panel: local and global chat as two tabs that slide in from the edge of the screen.</summary>
public sealed partial class UINetChats : Component
{
    public const int LocalTab = 0;
    public const int GlobalTab = 1;

    private const string CopiedIdMark = "<id>";

    internal MessageHistory localChatHistory = new();
    internal MessageHistory globalChatHistory = new();
    internal string _localChatHistoryId = "local_chat_history";
    internal string _globalChatHistoryId = "global_chat_history";
    internal Color tabsSelectedColor;
    internal Color tabsUnselectedColor;
    internal SceneObject background = null!;
    internal TextField inputField = null!;
    internal UiRect chatsRoot = null!;
    internal float chatsHiddenPosition;
    internal float chatsShownPosition;

    /// <summary>How many lines each channel keeps.</summary>
    internal int maxMessages = 20;

    private List<ChatMessage> _localMessages = [];
    private List<ChatMessage> _globalMessages = [];

    /// <summary>The lines sent and not yet answered, oldest first; the room answers each in turn, on one channel.</summary>
    private readonly Queue<string> _unanswered = new();

    public bool IsChatsOpen() => Maths.Approximately(chatsRoot.Position.Y, chatsShownPosition);

    /// <summary>Opens a tab, or closes it if it is open.</summary>
    public void OpenTab(int id)
    {
        var tab = id == LocalTab ? localChatHistory : globalChatHistory;
        var wasOpen = tab.IsOpen;
        CloseAllTabs();
        if (wasOpen)
            return;

        chatsRoot.Position = chatsRoot.Position with { Y = chatsShownPosition };
        tab.root.MakeLastSibling();
        tab.IsOpen = background.Active = true;
        tab.newMsgWarning.Active = false;
        UiLayout.Rebuild(tab.root.Rect);
        RebuildRows(tab);
        tab.scrollView.Get<ScrollViewSnap>().Snap();
        ColorTabs();
    }

    public void CloseAllTabs()
    {
        localChatHistory.IsOpen = globalChatHistory.IsOpen = background.Active = false;
        chatsRoot.Position = chatsRoot.Position with { Y = chatsHiddenPosition };
        ColorTabs();
    }

    /// <summary>Goes to the whole room from the global tab or without an avatar, and otherwise to those nearby.</summary>
    public void SendNetworkMessage(string? message)
    {
        if (string.IsNullOrEmpty(message) || NetworkManager.Singleton is not { } network || !TrySpend(message.Length))
            return;

        inputField.Text = "";
        message = message.Replace(CopiedIdMark, network.copiedPlayerId);
        if (message.Length == 0)
            return;

        if (globalChatHistory.IsOpen || network.myCharacter.OrNull() is not { } avatar)
            network.opSendChatMessage(message);
        else
            network.opSendChatMessage(message, avatar.instanceId, avatar.GetTopPosition(), avatar.GetBottomPosition().Y);
        if (ChatText.Clean(message, keepLineBreaks: true).Length > 0)
            _unanswered.Enqueue(message);
    }

    protected override void OnStart()
    {
        if (NetworkManager.Singleton is not { } network)
        {
            Enabled = false;
            return;
        }

        _localMessages = ChatHistory.Histories.GetValueOrDefault(_localChatHistoryId)?.History ?? [];
        _globalMessages = ChatHistory.Histories.GetValueOrDefault(_globalChatHistoryId)?.History ?? [];
        network.onChatMessageReceivedEvent += Receive;
        localChatHistory.newMsgWarning.Active = globalChatHistory.newMsgWarning.Active = false;
        CloseAllTabs();
    }

    protected override void OnDestroy() => NetworkManager.Singleton?.onChatMessageReceivedEvent -= Receive;

    private List<ChatMessage> MessagesOf(MessageHistory tab) => tab == localChatHistory ? _localMessages : _globalMessages;

    private void ColorTabs()
    {
        foreach (var tab in (ReadOnlySpan<MessageHistory>)[localChatHistory, globalChatHistory])
            tab.tabBackground.Color = IsChatsOpen() && !tab.IsOpen ? tabsUnselectedColor : tabsSelectedColor;
    }

    private void Receive(
        ChatMsgTypes type, string text, string nickname, string playerId, ModerationLevels level, Vector3? position,
        float? sorting)
    {
        // The network manager has shown a notice already.
        if (type == ChatMsgTypes.Log)
            Answered(refused: true);
        else if (playerId == BackendManager.PlayerId)
            Answered(refused: false);

        if (type is not (ChatMsgTypes.Local or ChatMsgTypes.Global))
            return;

        var tab = type == ChatMsgTypes.Local ? localChatHistory : globalChatHistory;
        var messages = MessagesOf(tab);
        messages.Add(
            new ChatMessage(nickname, text, playerId, DateTime.Now.ToString("HH:mm", CultureInfo.InvariantCulture), level));
        if (messages.Count > maxMessages)
            messages.RemoveAt(0);

        if (tab.IsOpen)
            RebuildRows(tab);
        else
            tab.newMsgWarning.Active = true;
    }

    /// <summary>
    /// The room answers each line that draws something, in turn, with the line itself or, when the player sends too fast,
    /// with a notice; a line refused so goes back into an empty field, to be sent again.
    /// </summary>
    private void Answered(bool refused)
    {
        if (_unanswered.TryDequeue(out var answered) && refused && inputField.Text.Length == 0)
            inputField.Text = answered;
    }

    /// <summary>The pieces of one tab.</summary>
    internal sealed class MessageHistory
    {
        internal SceneObject root = null!;
        internal SceneObject content = null!;
        internal Graphic tabBackground = null!;
        internal SceneObject messagePrefab = null!;
        internal SceneObject newMsgWarning = null!;
        internal ScrollView scrollView = null!;

        internal bool IsOpen
        {
            get => content.Active;
            set => root.Active = content.Active = value;
        }
    }
}
