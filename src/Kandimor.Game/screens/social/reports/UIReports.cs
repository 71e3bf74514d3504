/*
 * Requests the reports against one player when the panel is enabled, shows them one by one and
 * gathers the verdicts in votes. Begin stores the request and shows the first report; Guilty and
 * Innocent go through Vote, which moves on or, at the last report, sends everything. Display,
 * navigation and voting all rely on reportIndex, which ShowReport sets. Success clears the votes
 * and closes the panel, while failure brings the last report back with the votes kept.
 */
using Game;
using Game.Managers;
using Game.Settings;
using Game.UI;
using Inventory;
using Kandimor.Shared.Backend;
using static UI.SocialScreens;
using ReportRequest = Game.Managers.BackendManager.ReportRequest;

namespace UI;

/// <summary>Walks through the reports against one player, and sends the votes on them after the last.</summary>
public sealed partial class UIReports : UIPanelBase
{
    /// <summary>
    /// Fills the dropdown in OnStart and is indexed by its value in Guilty, so both must use the
    /// same order.
    /// </summary>
    private static readonly IReadOnlyList<string> reasons = Verdicts.All;

    internal UIDynamicSizeMenu dynamicMenu = null!;
    internal LoadingUI loadingUI = new();
    internal MainUI mainUI = new();

    /// <summary>
    /// Verdicts by report key. Going back and voting again replaces the earlier verdict instead of
    /// adding a second one.
    /// </summary>
    private readonly Dictionary<string, string> votes = [];
    private ReportRequest r = new();
    private int reportIndex;
    private Texture? vehiclePreview;

    /// <summary>
    /// With 3 reports this turns true at index 2, which disables the next button and makes Vote
    /// send.
    /// </summary>
    private bool IsOnLast => reportIndex >= r.reports.Count - 1;

    public override void ResetUI() => dynamicMenu.StartAt(loadingUI.root, mainUI.root);

    public void Guilty()
    {
        if (mainUI.reason.Value == 0)
            Toaster.Show("choose_reason");
        else
            Vote(reasons[mainUI.reason.Value]);
    }

    public void Innocent() => Vote(Verdicts.Innocent);

    public void NextReport()
    {
        if (!IsOnLast)
            ShowReport(reportIndex + 1);
    }

    public void PreviousReport()
    {
        if (reportIndex > 0)
            ShowReport(reportIndex - 1);
    }

    protected override void OnStart() => mainUI.reason.SetOptions(reasons.Select(Language.GetString));

    protected override void OnEnable()
    {
        base.OnEnable();
        BackendManager.RequestReport(Begin, GiveUp);
    }

    private static string LineOf(BackendManager.MsgReport line)
    {
        // Id 0 is the suspect, in red; any other id is a witness, in green, so id 2 uses the tag
        // "witness2". Time and message are escaped so that markup typed in them is not taken for
        // the line's own tags.
        var (color, speaker) = line.id == 0 ? ("red", "suspect") : ("green", $"witness{line.id}");
        return $"{Markup.Escape(line.time)}  <color={color}>{Language.GetString(speaker)}</color>: {Markup.Escape(line.msg)}";
    }

    private void Begin(ReportRequest request)
    {
        if (!IsLive)
            return;
        // An answer without reports takes the same way out as an error, because ShowReport(0)
        // would find no element to show.
        if (request.reports.Count == 0)
        {
            GiveUp(Errors.NoReports);
            return;
        }

        r = request;
        // Drops verdicts left from an earlier request, whose keys would otherwise be sent with
        // this one.
        votes.Clear();
        ShowReport(0);
        dynamicMenu.SetTarget(mainUI.root);
    }

    private void GiveUp(Errors error)
    {
        Toaster.Show(error switch
        {
            Errors.NoReports => "no_reports",
            Errors.AccountTooNew => "reports_too_new",
            _ => "request_error",
        });
        if (IsLive)
            Close();
    }

    private void ShowReport(int index)
    {
        // Set before the rest, since IsOnLast reads it for the next button below.
        reportIndex = index;
        // The index is a position in the dictionary's order, which Vote applies to the keys, so
        // the reports must not change while they are being walked through.
        var report = r.reports.Values.ElementAt(index);
        (mainUI.msgPreview.Active, mainUI.vehiclePreview.Active) = (report.msgs is not null, report.msgs is null);
        mainUI.playerIndex.Text = Fact("player", $"{r.playerIndex} / {r.playersCount}");
        mainUI.playerReports.Text = Language.Format("player_reports", r.reports.Count);
        mainUI.reportIndex.Text = $"{Language.GetString("report")}:  {index + 1} / {r.reports.Count}";
        (mainUI.previous.Interactable, mainUI.next.Interactable) = (index > 0, !IsOnLast);

        if (report.msgs is { } lines)
            ShowChat(lines);
        else
            ShowVehicle(report);
    }

    /// <summary>Scrolls to the last line, which is the one that was reported.</summary>
    private void ShowChat(List<BackendManager.MsgReport> lines)
    {
        Rows.Fill(mainUI.msgContent, mainUI.msgItem, lines.Count, (row, i) => row.Get<Label>().Text = LineOf(lines[i]));
        // The layout has to be rebuilt before the overflow is read, or the scroll distance would
        // not account for the new lines.
        UiLayout.Rebuild(mainUI.root);
        var scroll = mainUI.msgPreview.Get<ScrollView>();
        scroll.Offset = scroll.Overflow;
    }

    private void ShowVehicle(ReportRequest.Report report)
    {
        var size = mainUI.vehicleImage.Rect.Size;
        // Created for the first vehicle, at the picture's size, and used again for later ones.
        vehiclePreview ??= new Texture((int)size.X, (int)size.Y);
        var parts = (report.inventory ?? []).Select(itemId => new ItemInstance("", itemId));
        mainUI.vehicleImage.Texture = GameManager.VehiclePreviewManager.instance
            .GetPreview(r.playerId, report.vehicleId ?? "", report.customization ?? "", parts, vehiclePreview);
    }

    private void Vote(string verdict)
    {
        votes[r.reports.Keys.ElementAt(reportIndex)] = verdict;
        if (IsOnLast)
            SendVotes();
        else
            NextReport();
    }

    private void SendVotes()
    {
        dynamicMenu.SetTarget(loadingUI.root);
        // Holds the panel open until OnVoted or OnVoteFailed lifts the block, so both have to do
        // so.
        blockClosing = true;
        BackendManager.VoteReport(r.playerId, votes, OnVoted, OnVoteFailed);
    }

    private void OnVoted()
    {
        blockClosing = false;
        Toaster.Show("report_voted");
        votes.Clear();
        mainUI.reason.Value = 0;
        Close();
    }

    private void OnVoteFailed(Errors error)
    {
        // The votes are left in place: judging the last report again overwrites its verdict and
        // sends the whole set once more.
        blockClosing = false;
        Toaster.Show(error == Errors.AccountTooNew ? "reports_too_new" : "request_error");
        dynamicMenu.SetTarget(mainUI.root);
    }
}
