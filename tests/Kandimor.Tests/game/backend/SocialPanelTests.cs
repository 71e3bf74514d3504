/*
 * Drives the team, reports and friends windows against a test server and checks what they show and
 * what the server recorded. Tests sign in with Play, open a window, act on its panel as a player
 * would, and call Settle before reading results that depend on the server. Where a second person
 * is needed, another installation talks to the same server and sends its requests directly.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.Shared.Backend;
using UI;
using Vorlanix.Kandimor.Groups;
using Vorlanix.Kandimor.Groups.UI;

namespace Kandimor.Tests;

public sealed class SocialPanelTests : BackendTest
{
    [Fact]
    public void ARefusedEditOfTheTeamIsNotShownAsSaved()
    {
        Play();
        Await<GroupsManager.TeamInfo>(done => GroupsManager.CreateGroup("Night Owls", "OWL", "Old", done, _ => Assert.Fail()));
        var panel = OpenTeam();

        panel.EditSettings();
        // A description of 1,000 characters is refused by the server. The main page must then keep
        // "Old", and the settings page must stay the one on display, so that the player can
        // correct the text.
        panel.settingsUI.description.Text = new string('a', 1_000);
        panel.SettingsEditContinue();
        Settle();

        Assert.Equal("Old", panel.mainUI.description.Text);
        Assert.Same(panel.settingsUI.root, panel.dynamicSizeMenu.target);
    }

    [Theory]
    [InlineData("en", "Created: Jan 13, 2030")]
    [InlineData("pt-BR", "Criada em: 13 de jan. de 2030")]
    [InlineData("es", "Creado: 13 de ene de 2030")]
    public void ATeamIsDatedAsThePlayersLanguageWritesADay(string language, string created)
    {
        // The team is dated by the test server's clock, so moving it twelve and a half days on
        // before the creation gives the fixed dates above.
        Server.Pass(TimeSpan.FromDays(12.5).TotalSeconds);
        Play();
        Await<GroupsManager.TeamInfo>(done => GroupsManager.CreateGroup("Night Owls", "OWL", "", done, _ => Assert.Fail()));
        Language.SetLanguage(language);
        // The language is static state; without the reset, later tests would read Spanish or
        // Portuguese texts.
        try
        {
            Assert.Equal(created, OpenTeam().mainUI.created.Text);
        }
        finally
        {
            Language.SetLanguage("en");
        }
    }

    [Fact]
    public void AcceptingAndLeavingUpdateTheTeamThatTheGameKnows()
    {
        Play();
        var admin = Installation.Playing(Server.Address, "admin");
        admin.Run("CreateGroup", new { name = "Night Owls", tag = "OWL", desc = "" });
        // The invitation names the player's entity key, which is why Play has to come before it.
        admin.Run("InviteToGroup", new { entity = BackendManager.EntityKey });
        var panel = OpenTeam();

        panel.SelectInvitationsUI();
        ChooseInLastRow("Accept");
        Assert.Equal((true, false), (Variables.TeamId.Value.Length > 0, Variables.IsTeamAdmin.Value));
        // After accepting, the last row is no longer the invitation but the player's own entry
        // among the members, which offers leaving.
        ChooseInLastRow("Leave team");
        Assert.Equal(("", true), (Variables.TeamId.Value, panel.mainUI.noClanBody.Object.Active));

        void ChooseInLastRow(string text)
        {
            var menu = panel.mainUI.pagedContent.content.Object.Children[^1].Child("options")!.Get<UIOptionsDropdown>();
            // Options are found by their text, as the menu reports a choice by index. A text that
            // is not offered would give -1.
            menu.onOptionSelected.Invoke(menu.options.FindIndex(option => option.text == text));
            Settle();
        }
    }

    [Fact]
    public void ReportedLinesAreShownLiterallyAndGoingBackReplacesAVote()
    {
        var (suspect, reporter) = (Installation.Playing(Server.Address, "a"), Installation.Playing(Server.Address, "b"));
        BackendManager.MsgReport[] messages = [new() { id = 2, time = "<u>", msg = "</color><b>hi" }];
        reporter.Run("ReportPlayer", new { suspect.PlayerId, messages });
        // This second report against the same suspect brings a vehicle instead of chat lines.
        // "nonsense" is no known item and must not stop the report from being shown.
        reporter.Run("ReportPlayer", new { suspect.PlayerId, vehicleId = "coupe", inventory = new[] { "xenon", "nonsense" } });
        Play();
        var judge = Installation.Playing(Server.Address, "c");
        // Judging needs an account of some age, so both judges are made older before either asks
        // for reports.
        Server.Age(3, BackendManager.PlayerId, judge.PlayerId);
        var panel = ReportsWindow.Template.Instantiate().FindBelow<UIReports>()!;
        Settle();
        RunFrames(60);
        // The time and message carry markup on purpose: it must come out as readable characters,
        // not as formatting.
        Assert.Equal("<u>  Witness 2: </color><b>hi", panel.mainUI.msgContent.Children[0].Get<Label>().PlainText);

        panel.mainUI.reason.Value = 1;
        // Guilty moves on to the vehicle report. Going back and choosing Innocent must replace
        // that first vote, and the next Innocent answers the second report. The totals are then 0
        // and 2; a vote that was added instead would leave one guilty.
        panel.Guilty();
        Assert.True(panel.mainUI.vehiclePreview.Active);
        panel.PreviousReport();
        panel.Innocent();
        panel.Innocent();
        Settle();

        var next = judge.Run("RequestReport").ReadEnvelope<BackendManager.ReportRequest>();
        Assert.Equal((0, 2), (next.result!.status.guilty, next.result.status.innocent));
    }

    [Fact]
    public void ANewPlayerIsToldThatTheAccountIsTooNewToJudge()
    {
        Play();
        ReportsWindow.Template.Instantiate();
        Settle();
        Assert.Contains(
            "Your account is too new to judge reports. Play a few more days and try again.",
            UINotificationManager.notificationsQueue.Select(toast => toast.text));
    }

    [Fact]
    public void FriendRowsAreReusedAndSayWhereEachFriendWasMet()
    {
        Play();
        var panel = FriendsWindow.Template.Instantiate().Spawn().FindBelow<UIFriendsPanel>()!;
        Settle();
        Friend[] four = [.. "abcd".Select(name => new Friend($"{name}", $"{name}", [], [CredentialKind.GooglePlay]))];

        panel.UpdateListUI(four);
        // Two friends after four: the list keeps its four rows and switches the last two off. The
        // first row must also drop its earlier state, changing from the in-game mark to the
        // Facebook one and gaining a tag.
        panel.UpdateListUI([four[0] with { Tags = ["OWL"], KnownFrom = [CredentialKind.Facebook] }, four[1]]);

        var rows = panel.mainUI.listContent.Children;
        Assert.Equal([true, true, false, false], rows.Select(row => row.Active));
        Assert.Equal(
            [(true, true, false), (false, false, true)],
            rows.Take(2).Select(row => (row.Child("tags")!.Active, row.Child("friends_from/facebook")!.Active,
                row.Child("friends_from/ingame")!.Active)));
        Assert.Equal("OWL", rows[0].LabelAt("tags").Text);
    }

    private static UIGroupPanel OpenTeam()
    {
        new SceneObject("Social").With(SocialObjects.Build()).Spawn();
        TeamWindow.Build(out var opener).Spawn();
        // Activating the opener is what opens the window, and Settle then lets the team's data
        // arrive before a test touches the panel.
        opener.Active = true;
        Settle();
        return opener.Get<UIGroupPanel>();
    }
}
