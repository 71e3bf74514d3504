using Game.Managers;
using Game.Settings;
using Game.UI;
using Kandimor.NetworkV2.Common;
using UI;

namespace Kandimor.NetworkV2.Client.UI;

public sealed partial class UINetChats
{
    private const int MostLinesOfAPlayer = 3;
    private const float RowPadding = 4;
    private const int ReportedLines = 20;

    /// <summary>A long name hangs the text no further in than this share of the row.</summary>
    private const float DeepestHang = 0.5f;

    /// <summary>The lines up to the reported one. Its sender is speaker 0; the others count from 1 as they appear.</summary>
    internal static List<BackendManager.MsgReport> ReportOf(IReadOnlyList<ChatMessage> messages, int index)
    {
        var context = messages.Take(index + 1).TakeLast(ReportedLines).ToList();
        var speakers = context.Select(line => line.playerId).Prepend(messages[index].playerId).Distinct().ToList();
        return context.ConvertAll(line =>
            new BackendManager.MsgReport { id = speakers.IndexOf(line.playerId), time = line.receiveTime, msg = line.message });
    }

    /// <summary>
    /// Every line of a row after its first hangs under the text, past the time and the name, so that only a row's own first
    /// line begins at the edge and no text can pass for the start of another speaker's row.
    /// </summary>
    private static void ShowLine(Label label, ChatMessage line, float width)
    {
        var message = ChatText.ForRow(line.message, keepLineBreaks: line.modLevel != ModerationLevels.None);
        var heading = $"{line.receiveTime}  <color={ChatText.NameColor}>{line.nickname}</color>: ";
        label.Text = heading;
        label.HangingIndent = Math.Min(label.PreferredSize.X, width * DeepestHang);
        label.Text = heading + message;
        var lines = label.LinesWithin(width);
        if (line.modLevel == ModerationLevels.None)
            lines = Math.Min(lines, MostLinesOfAPlayer);
        label.Rect.Size = label.Rect.Size with { Y = label.FontSize * lines + RowPadding };
    }

    /// <summary>The report is put together now, as new lines move the list on while the menu is open.</summary>
    private static void OpenActions(List<ChatMessage> messages, int index, Vector2 screenPos)
    {
        var (line, report) = (messages[index], ReportOf(messages, index));
        if (line.playerId == BackendManager.PlayerId)
            return;

        MultiplayerActionInstancer.ShowActions(
            screenPos, line.playerId, line.nickname, line.modLevel, Send, Language.GetString("report_message"));

        void Send() => BackendManager.ReportPlayer(
            line.playerId, report, vehicleId: null, inventory: null, customization: null,
            () => Toaster.Show("message_reported"),
            error => Toaster.Show(BackendManager.ReportRefusal(error)));
    }

    /// <summary>A row hears only clicks, so a drag that begins on it scrolls the list.</summary>
    private void RebuildRows(MessageHistory tab)
    {
        var messages = MessagesOf(tab);
        while (tab.content.Children.Count < messages.Count)
        {
            var (index, row) = (tab.content.Children.Count, tab.messagePrefab.Instantiate(tab.content));
            row.Active = true;
            row.Get<PointerTrigger>()[PointerPhase.Click].AddListener(pointer => OpenActions(messages, index, pointer.Position));
        }

        foreach (var (line, row) in messages.Zip(tab.content.Children))
            ShowLine(row.Get<Label>(), line, tab.scrollView.Viewport.Width);
        UiLayout.Rebuild(tab.content.Rect);
    }
}
