using Kandimor.NetworkV2.Client.UI;

namespace Kandimor.Content.Scenes;

/// <summary>
/// The card that comes in from the right when another player asks for a race. It arrives almost where it stays, since a
/// click aimed at its buttons as it slid in from the edge went to the cars behind it.
/// </summary>
internal static class ChallengeCard
{
    private const float Width = 320;
    private const float OffScreen = Width + 2 * Theme.Margin;
    private const float ArrivalShift = 40;

    public static SceneObject Build(UINetDragRoomGeneralControler general)
    {
        var card = general.challengeNotification;
        var motion = new MotionGraph(
            new MotionState(Slides.Arrival("Entry", ArrivalShift), ("Exit", static player => player.Flag("end"))),
            new MotionState(Slides.Sideways("Exit", 0, OffScreen)));
        var bar = Ui.Fill(Theme.Amber, radius: 3).DockLeft(0).Out(out card.countdown);
        bar.Rect.Pivot = new Vector2(0.5f);
        return card.root = Ui.Panel(
                Ui.Row(
                    Ui.Icon(Icons.Finish, Theme.Amber, size: 32),
                    Ui.Column(Ui.Literal("", TextStyle.Amount).Out(out card.nickname), Ui.Text("challenges_you", TextStyle.Note))
                        .Spaced(0).FillWidth()).Spaced(Theme.WideGap),
                Ui.Fill(Theme.Ink, radius: 3).Tall(6).WithChildren(bar),
                Ui.EvenRow(
                    Ui.Button("challenge_dismiss").OnClick(general, static g => g.CloseChallengeNotification()),
                    Ui.Button("challenge_accept", ButtonStyle.Primary).OnClick(general, static g => g.AcceptChallenge())))
            .Named("Challenge card").Wide(Width).Pin(Alignment.TopRight, Theme.Margin, 216)
            .With(new MotionPlayer { Graph = motion });
    }
}
