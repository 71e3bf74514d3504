/*
 * Builds the chat's screen: a column of two overlapping pages above a bar with the input field,
 * the quick messages and the two tabs. One UINetChats drives it all, and the helpers store the
 * widgets they make in its local and global histories. The column starts pushed up by the height
 * of the pages, so that only the bar shows until a tab is opened.
 */
using Game.UI;
using Kandimor.NetworkV2.Client.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The chat bar at the top right. A tab pulls the bar down, and its lines in after it.</summary>
internal static class ChatPanel
{
    public const float Width = 420;

    private const int Order = 20;
    private const float PageHeight = 264;
    private const int LongestLine = 120;

    /// <summary>The font's own distance between lines is 1.211 of its size.</summary>
    private const float RowLineSpacing = 0.82f;

    /// <summary>They go on the network manager's object, so the lines last as long as the connection.</summary>
    public static Component[] Histories()
    {
        // Made only to read its two history ids and then dropped. Build does not set these ids on
        // its own UINetChats, so both instances agree on them.
        var chats = new UINetChats();
        return [new ChatHistory { _id = chats._localChatHistoryId }, new ChatHistory { _id = chats._globalChatHistoryId }];
    }

    public static SceneObject Build()
    {
        // The distance from open to closed: one page and the gap under it. The positions below
        // count upwards, while Pin counts down from the top, hence the minus sign where the column
        // is pinned. Closed, the column's top is at Padding - 264 - Gap, so after a page of 264
        // and a gap the bar starts at Padding, just inside the screen.
        const float HiddenPosition = PageHeight + Theme.Gap;
        var chats = new UINetChats
        {
            tabsSelectedColor = Theme.ButtonTop,
            tabsUnselectedColor = Theme.Ink,
            chatsShownPosition = -Theme.Padding,
            chatsHiddenPosition = HiddenPosition - Theme.Padding,
            lettersLimit = 4 * LongestLine,
            maxTypeSpeed = 10,
        };
        var quick = QuickMessages.Build(chats, out var quickBackdrop);
        // One dialog serves both pages; the mute button of either opens it.
        var ignored = IgnoreList.Dialog();
        var pages =
            Ui.Area("Pages", Page(chats.localChatHistory, ignored), Page(chats.globalChatHistory, ignored, "chat_global"));
        var root = Ui.Column(pages.Tall(PageHeight), Bar(chats, quick)).Named("Chat").Wide(Width)
            .Pin(Alignment.TopRight, Theme.Margin, -chats.chatsHiddenPosition).Out(out chats.chatsRoot);
        // Invisible, but a click on it closes the tabs. It starts inactive, as no tab is open yet.
        var backdrop = Ui.Backdrop(opacity: 0).GoesBack().OnClick(chats, static c => c.CloseAllTabs()).As(out chats.background);
        return Ui.Screen("Chat screen", backdrop.Inactive(), root, quickBackdrop, quick, ignored).OnTop(Order).With(chats);
    }

    /// <summary>
    /// Enter in the field and the two tab buttons all call the UINetChats directly; only the quick
    /// messages open an object of their own.
    /// </summary>
    private static SceneObject Bar(UINetChats chats, SceneObject quick) => Ui.Row(
        Ui.Field("chat_hint", limit: LongestLine).FillWidth().Out(out chats.inputField)
            .OnSubmit(chats, static (c, text) => c.SendNetworkMessage(text)),
        Ui.IconButton(Icons.Bolt, "quick_messages").Opens(quick),
        Tab(chats.localChatHistory, Icons.Chat, "chat_local").OnClick(chats, static c => c.OpenTab(UINetChats.LocalTab)),
        Tab(chats.globalChatHistory, Icons.Globe, "chat_global").OnClick(chats, static c => c.OpenTab(UINetChats.GlobalTab)));

    /// <summary>
    /// Gives the history its tab's background, the box to which the selected and unselected colours
    /// belong, and its marker for new messages, which starts hidden.
    /// </summary>
    private static SceneObject Tab(UINetChats.MessageHistory tab, Sprite icon, string tag)
    {
        var face = new Box { Radius = Theme.ControlRadius, EdgeWidth = 1, EdgeColor = Theme.Edge };
        var marker = Ui.Fill(Theme.Pink, radius: 6).Named("New").Sized(12, 12).Pin(Alignment.TopRight, -2, -2).Inactive();
        (tab.tabBackground, tab.newMsgWarning) = (face, marker);
        return Ui.Area(tag, Ui.Icon(icon)).Sized(Theme.ControlHeight, Theme.ControlHeight).With(face, new ClickSound())
            .Outlined(new Button(), Skins.Menu, Theme.ControlRadius).WithChildren(marker).WithTooltip(tag);
    }

    /// <summary>
    /// Makes the page of one history and stores its root, scroll view, content and line prefab
    /// there. The title's tag also names the page.
    /// </summary>
    private static SceneObject Page(UINetChats.MessageHistory tab, SceneObject ignored, string titleTag = "chat_local")
    {
        var scroll = Ui.Scroll(Ui.Column().Spaced(2).Inactive().As(out tab.content)).Out(out tab.scrollView);
        // Needs tab.content, which the statement above assigns, so it cannot move before it.
        scroll.With(new ScrollViewSnap { target = tab.content.Rect });
        var heading = Ui.Row(
            Ui.Text(titleTag, TextStyle.Capitals).Colored(Theme.Amber).FillWidth(),
            Ui.IconButton(Icons.Mute, "ignored_players", ButtonStyle.Quiet).Opens(ignored));
        // The line is an inactive child of the page that serves as the pattern for messages; it
        // stays outside the scrolled content.
        return Ui.Panel(heading, scroll, Line().Inactive().As(out tab.messagePrefab)).Named(titleTag)
            .Spaced(2).Padded(new Insets(Theme.Padding, 6, Theme.Padding, Theme.WideGap)).Stretch().As(out tab.root);
    }

    /// <summary>A row is as many font sizes tall as it has lines, so its lines are set a font size apart.</summary>
    private static SceneObject Line() => Ui.Literal("", TextStyle.Note with { Color = Theme.Text }).Named("Line").Wrapped()
        .Set<Label>(label => (label.LineSpacing, label.Ellipsis, label.BlocksPointer) = (RowLineSpacing, true, true))
        .With(new PointerTrigger());
}
