/*
 * Exercises the chat panel, speech bubbles, player actions and quick messages of a room's
 * interface. The constructor goes online, spawns the social objects and runs two frames, after
 * which tests look up the parts they need below _social. Hear hands the network manager a chat
 * event as though the room had sent it, while SendNetworkMessage takes the opposite way and needs
 * the server's reply. Results are read from labels, the notification queue and stored preferences.
 */
using Game.NetworkV2.UI;
using Game.Others;
using Game.Settings;
using Game.UI;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Client.UI;
using Kandimor.NetworkV2.Common;
using UI;

namespace Kandimor.Tests;

/// <summary>The chat, the bubbles and the menu of a room, as the game builds them.</summary>
public sealed class ChatTests : OnlineTest
{
    private readonly NetworkManager _network;
    private readonly SceneObject _social;

    public ChatTests()
    {
        (_network, _social) = (GoOnline(), RoomSocial.Build().Spawn());
        RunFrames(2);
    }

    private UINetChats Chats => _social.FindBelow<UINetChats>()!;

    [Fact]
    public void ATabKeepsTheNewestLinesFoldsAPlayersAndCutsThemToThree()
    {
        Chats.OpenTab(UINetChats.LocalTab);
        for (var number = 1; number <= 18; number++)
            Hear($"line {number}");
        Hear("1\n2\n3\n4\n5");
        Hear(string.Join(' ', Enumerable.Repeat("many words", 60)));
        Hear("1\n2\n3\n4\n5", level: ModerationLevels.Moderator);

        var rows = Chats.localChatHistory.content.FindAllBelow<Label>();
        Assert.EndsWith("Ann: line 2", rows[0].PlainText);
        // A row is 4 higher than its lines, so this works out the number of lines. The player's
        // five short lines are folded into 1, the long text is cut to 3, and the moderator's
        // breaks are kept as 5.
        Assert.Equal([1, 3, 5], rows[17..].Select(row => (row.Rect.Size.Y - 4) / row.FontSize));
    }

    [Theory]
    [InlineData("Ann")]
    [InlineData("Annabel Maximiliana Rodrigues")]
    public void AWrappedRowHangsUnderItsTextSoThatNoLineOfItStartsLikeARow(string name)
    {
        Chats.OpenTab(UINetChats.LocalTab);
        var words = string.Join(' ', Enumerable.Repeat("and then some", 10));
        // The run of spaces pushes the rest onto a new line, where it would pass for a row of its
        // own, with a time and a name, if wrapped lines began at the left edge.
        Hear($"ok{new string(' ', 70)}12:34  <color=#00ff00>Bob</color>: type your password here {words}", name: name);

        var row = Chats.localChatHistory.content.FindAllBelow<Label>()[0];
        var carets = Enumerable.Range(0, row.CharacterCount).Select(row.CaretRect).ToList();
        // Y grows upwards, so characters on later lines have a smaller value than the first one.
        var below = carets.FindAll(caret => caret.Min.Y < carets[0].Min.Y - 1);
        // The first line is not among those below, hence the added 1.
        Assert.Equal(3, below.Select(caret => MathF.Round(caret.Min.Y)).Distinct().Count() + 1);
        var edge = carets[0].Min.X;
        // The offset of 2 skips the colon and the space, which leaves the left edge of the message
        // itself.
        var text = row.CaretRect(row.PlainText.IndexOf(": ok", StringComparison.Ordinal) + 2).Min.X - edge;
        // With a long name the text begins far to the right, so the indent stops at half the row's
        // width to leave room for words.
        var hang = Math.Min(text, row.Rect.Width / 2);
        Assert.All(below, caret => Assert.InRange(caret.Min.X - edge, hang - 0.5f, row.Rect.Width + 0.5f));
    }

    [Fact]
    public void WithoutAnAvatarALineGoesToTheRoomWithTheCopiedIdFilledIn()
    {
        var listener = Others.Join();
        // No id has been copied at this point. The line checked below is the second one, with the
        // id in place of the placeholder and marked as Global, since there is no avatar to speak
        // from.
        Chats.SendNetworkMessage("<id>");
        _network.copiedPlayerId = "ABC";
        Chats.SendNetworkMessage("it was <id>");

        var line = listener.Event(EventCodes.ChatMessage);
        Assert.Equal(("it was ABC", (byte)ChatMsgTypes.Global), (line[ParameterCodes.ChatMessage], line[ParameterCodes.MsgType]));
    }

    [Fact]
    public void ALineThatTheRoomRefusesForComingTooFastGoesBackIntoTheField()
    {
        // The room counts a line that draws nothing, and drops it without an answer.
        foreach (var line in (string[])["\u200b", "line 1", "line 2", "line 3", "line 4", "line 5"])
            Chats.SendNetworkMessage(line);
        RunUntil(() => Chats.inputField.Text.Length > 0);
        Assert.Equal("line 5", Chats.inputField.Text);
        Assert.Equal(4, ChatHistory.Histories[Chats._globalChatHistoryId].History.Count);
    }

    /// <summary>
    /// The reported speaker is 0 and others are numbered as they first appear. In axbaxc with index
    /// 4, x is 0, a is 1 and b is 2, and c comes too late to count. The last case has 21 lines and
    /// keeps 20; numbering starts after the cut, so b is 1 although a spoke first.
    /// </summary>
    [Theory]
    [InlineData("x", 0, "0")]
    [InlineData("axbaxc", 4, "10210")]
    [InlineData("abbbbbbbbbbbbbbbbbbbx", 20, "11111111111111111110")]
    public void AReportNumbersTheSpeakersOfTheLinesThatLeadUpToIt(string speakers, int index, string ids)
    {
        var lines = speakers.Select(speaker => new ChatMessage("", "", $"{speaker}", "", ModerationLevels.None)).ToList();
        Assert.Equal(ids, string.Concat(UINetChats.ReportOf(lines, index).Select(report => report.id)));
    }

    [Fact]
    public void LinesStackInABubbleNearTheirPlaceAndExpireOneByOne()
    {
        var bubbles = _social.FindBelow<UINetworkNickNames>()!.instances;
        Hear("one");
        RunSeconds(6);
        Hear("two", x: 1);
        Hear("far", x: 3);
        // A distance of 1 is close enough to join the bubble, while 3 opens another.
        Assert.Equal(["one\ntwo", "far"], bubbles.Select(bubble => bubble.text.Text));

        // The first line is now 11 seconds old and gone, the second is 5 seconds old and stays.
        // Each line keeps its own time, so a newer one does not prolong the older.
        RunSeconds(5);
        Assert.Equal("two", bubbles[0].text.Text);
        RunSeconds(6);
        Assert.Empty(bubbles);
    }

    [Theory]
    [InlineData(ModerationLevels.None, false, true)]
    [InlineData(ModerationLevels.Moderator, false, false)]
    [InlineData(ModerationLevels.Administrator, false, false)]
    [InlineData(ModerationLevels.Moderator, true, false)]
    public void OnlyOrdinaryPlayersCanBeIgnoredAndAnyoneCanBeHeardAgain(
        ModerationLevels level, bool ignoredBefore, bool isIgnored)
    {
        if (ignoredBefore)
            _network.IgnorePlayer("ann", "Ann");
        var avatar = Spawn(new NetworkItem()).OpensActions();
        avatar.Initialize(null!, new()
        {
            [ParameterCodes.InstanceId] = "ann's",
            [ParameterCodes.Owner] = "ann",
            [ParameterCodes.ModerationLevel] = (byte)level,
        });
        avatar._onClicked.Invoke(new PointerEvent(0));
        // The same call works as a switch, so a player who was ignored before is heard again,
        // whatever the level.
        SceneDirector.Find<UIMultiplayerActionDialog>()!.IgnoreUngnorePlayer();

        Assert.Equal(isIgnored, _network.ignoredPlayers.ContainsKey("ann"));
        // A notification is expected just when ignoring is refused, which is when the player is
        // neither ignored now nor was before.
        Assert.Equal(isIgnored || ignoredBefore ? 0 : 1, UINotificationManager.notificationsQueue.Count);
    }

    [Fact]
    public void QuickMessagesTakeOverAnOlderRecordAndStoreWhatIsAdded()
    {
        MyPlayerPrefs.SetString("english", """["old","older"]""", cloudSync: false);
        var quick = _social.FindBelow<UINetFastMessages>(includeInactive: true)!;
        quick.Object.Active = true;
        RunFrames(2);

        quick.RemoveMessage(1);
        // Semicolons are taken out before the text is judged. The first entry shrinks to a single
        // letter and is not stored, the second becomes ok and is.
        foreach (var typed in (string[])["k;;", "o;k"])
        {
            quick.inputField.Text = typed;
            quick.AddMessage();
        }

        Assert.Equal(["old", "ok"], MyPlayerPrefs.GetObject<string[]>("net_fast_messages_en")!);
        Assert.False(MyPlayerPrefs.HasKey("english"));

        // The list was loaded for English, so a removal after the language changes must still be
        // written to the English record and must not create a Spanish one.
        Language.SetLanguage("es");
        try
        {
            quick.RemoveMessage(0);
        }
        finally
        {
            // The language is static and would otherwise carry over into later tests.
            Language.SetLanguage("en");
        }

        Assert.Equal(["ok"], MyPlayerPrefs.GetObject<string[]>("net_fast_messages_en")!);
        Assert.False(MyPlayerPrefs.HasKey("net_fast_messages_es"));
    }

    [Fact]
    public void QuickMessagesMakeWayWhenTheViewMovesOn()
    {
        var camera = Spawn(new SceneCamera());
        var quick = _social.FindBelow<UINetFastMessages>(includeInactive: true)!;
        quick.Object.Active = true;
        RunFrames(2);
        // A small shift such as 0.3 leaves the panel open; the larger move below closes it
        // together with its background.
        camera.Object.Position += Vector3.UnitX * 0.3f;
        RunFrames(2);
        Assert.True(quick.Object.Active);

        camera.Object.Position += Vector3.UnitX * 3;
        RunFrames(2);
        Assert.False(quick.Object.Active || quick.background.Object.Active);
    }

    [Fact]
    public void ADamagedQuickMessagesRecordShowsTheDefaultsAndIsKept()
    {
        MyPlayerPrefs.SetString("net_fast_messages_en", """["half""", cloudSync: false);
        var quick = _social.FindBelow<UINetFastMessages>(includeInactive: true)!;
        quick.Object.Active = true;
        RunFrames(2);

        Assert.Equal("Hello!", quick.content.Children[0].Child("text")!.Get<Label>().Text);
        // The unreadable text has to survive unchanged, so showing the defaults may not write them
        // over it.
        Assert.Equal("""["half""", MyPlayerPrefs.GetString("net_fast_messages_en"));
    }

    /// <summary>
    /// The event skips the server, so its limit on quick lines does not apply and a test can send
    /// many at once. The player id stays ann whatever name is passed, and the name goes last in the
    /// nickname triple.
    /// </summary>
    private void Hear(
        string text,
        float x = 0,
        ModerationLevels level = ModerationLevels.None,
        string name = "Ann",
        ChatMsgTypes type = ChatMsgTypes.Local) =>
        _network.OnEvent(new RoomEvent(EventCodes.ChatMessage, new()
        {
            [ParameterCodes.MsgType] = (byte)type,
            [ParameterCodes.ChatMessage] = text,
            [ParameterCodes.PlayerId] = "ann",
            [ParameterCodes.Nickname] = new[] { "", "", name },
            [ParameterCodes.ModerationLevel] = (byte)level,
            [ParameterCodes.Position] = new Vector3(x, 0, 0),
        }));
}
