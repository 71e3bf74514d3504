/*
 * Builds the template of a queue window: a scrolling column for the rows, a centred note for an
 * empty list, and one inactive match row that UIMatchesPanel holds as its item template.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The matches that wait for the strip.</summary>
internal static class QueueWindow
{
    public static Template Template { get; } = new(() =>
    {
        var panel = new UIMatchesPanel();
        var row = Ui.EvenRow(Racer(0), Ui.Stack(Ui.Icon(Icons.Finish, Theme.Amber)), Racer(1)).Named("Match")
            .Padded(Theme.WideGap, 0).Tall(52).OnCard();
        // Child 1 is the icon between the two names, so this index depends on the argument order
        // above.
        row.Children[1].FillWidth(0.2f);
        var matches = Ui.Area("List",
            Ui.Scroll(Ui.Column().As(out panel.content)).Stretch(),
            Ui.Paragraph("race_queue_empty").Aligned(Alignment.Center).Stretch().As(out panel.emptyNote));
        return Ui.Window(panel, "race_queue", 520, matches.Tall(232), row.Inactive().As(out panel.itemTemplate));
    });

    private static SceneObject Racer(int index) =>
        Ui.Literal("", TextStyle.Button).Named($"player_{index}").Aligned(Alignment.Center);
}
