/*
 * Builds the two result panels of an online drag race around the start lights that the caller
 * passes in. Build creates one UIDragRaceOnline, and each call of Panel stores the labels,
 * progress bar and background it makes in one side of it, so the component has all its references
 * only after both calls.
 */
using Game.UI;
using Kandimor.NetworkV2.Client.UI;

namespace Kandimor.Content.Scenes;

/// <summary>A panel for either racer of the running match, which leave the middle to the start lights.</summary>
internal static class RaceBoard
{
    public const float Top = 76;

    private const float PanelWidth = 290;
    private const float Inset = 76;
    /// <summary>
    /// Insets the panel's content at both sides and also sets the bar's full length, 290 - 2 * 14 =
    /// 262, so a full bar ends where the content does.
    /// </summary>
    private const float Padding = 14;

    public static SceneObject Build(SceneObject lights)
    {
        var board = new UIDragRaceOnline
        {
            winnerBackground = Art.Sheet(Icons.Chrome)["tile_selected"],
            loserBackground = Art.Sheet(Icons.Chrome)["tile"],
            progressBarSize = PanelWidth - 2 * Padding,
        };
        // The left side shows player index 1 and the right side index 0.
        board.root = Ui.Area("Racers",
            Panel(board.leftSide, index: 1).Pin(Alignment.TopLeft, Inset, Top),
            lights,
            Panel(board.rightSide, index: 0).Pin(Alignment.TopRight, Inset, Top)).Stretch();
        // The component goes on the outer area, so hiding board.root does not deactivate the
        // object that carries it.
        return Ui.Area("Race board", board.root).Stretch().With(board);
    }

    private static SceneObject Panel(UIDragRaceOnline.Group side, int index)
    {
        var results = side.results;
        // Docked left with no width, so the bar starts empty and grows to the right.
        var fill = Ui.Fill(Theme.Amber, radius: 5).DockLeft(0).Out(out side.progress.fill);
        var figures = Ui.Column(
            Ui.EvenRow(
                Figure("board_time", out results.time), Figure("race_reaction", out results.reaction),
                Figure("board_speed", out results.topSpeed)),
            Ui.Literal().Aligned(Alignment.Center).Out(out results.falseStart)).Spaced(2);
        // The results start inactive. DragRoomResultsPane gets the same time and speed labels as
        // the side's results, so a text written by either component replaces the other's.
        return Ui.Column(
                Ui.Row(
                    Ui.Icon(Icons.Steering, Theme.Amber, size: 18),
                    Ui.Literal("", TextStyle.Button).FillWidth().Out(out side.nickname)),
                Ui.Fill(Theme.Ink, radius: 5).Named("Progress").Tall(10).WithChildren(fill).As(out side.progress.root),
                figures.Named("Results").Inactive().As(out results.root))
            .Named($"Racer {index}").Spaced(10).Padded(new Insets(Padding, Theme.WideGap, Padding, Theme.Padding))
            .Wide(PanelWidth)
            .With(side.background = new Picture { Mode = PictureMode.Sliced, BlocksPointer = false })
            .With(new DragRoomResultsPane { timeText = results.time, speedText = results.topSpeed, playerIndex = index });
    }

    private static SceneObject Figure(string tag, out Label value) =>
        Ui.Column(Ui.Text(tag, TextStyle.Caption), Ui.Literal().Colored(Theme.Cyan).Out(out value)).Spaced(0);
}
