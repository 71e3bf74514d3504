/*
 * Builds the results of an online race around one DragRaceResults2 component. The screen holds the
 * verdict, two ticket slots and the continue button, while the booth is a separate branch in the
 * world with a paper slip and a camera. Both branches fill fields of that component, which is
 * created first and decides what to show. The verdict and the tickets start inactive and the
 * booth's camera disabled, so nothing of the outcome appears until they are switched on.
 */
using Game.UI;
using Kandimor.Content.Sounds;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The screen after an online race, and the booth far below the world in which its tickets are photographed.</summary>
internal static class OnlineResults
{
    private const float BoothDepth = -3100;
    /// <summary>
    /// Shared by the captions and the values of a ticket; with different spacing the two columns
    /// would drift apart line by line.
    /// </summary>
    private const float LineSpacing = 1.25f;
    private const int ConfettiPieces = 36;

    /// <summary>How far the verdict stands above the middle of its place, to leave room for the line beneath it.</summary>
    private const float VerdictRise = 20;

    /// <summary>Faces the lines of the ticket's body.</summary>
    private const string Captions =
        "<t=ticket_driver>\n<t=room_track>\n\n<t=board_time> (s)\n<t=race_reaction> (s)\n<t=board_speed> (km/h)\n" +
        "<t=race_sprint> (s)\n<t=false_start>";

    public static Template Template { get; } = new(() =>
    {
        // The picture has the size of a slot and of the slip, so a ticket is shown without being
        // stretched.
        var results = new DragRaceResults2 { textureResolution = Ticket.Size };
        var screen = Ui.Screen("Results screen",
            Ui.Backdrop(opacity: 0.82f),
            Ui.Stack(
                Ui.Area("Verdict place", Verdict(results)).Sized(700, 64 + 2 * VerdictRise),
                Ui.Row(Slot(results.playerResults), Slot(results.opponentResults)).Spaced(32),
                Continue(results)).Spaced(24).Pin(Alignment.Center),
            VideoOffer.AtBottom());
        return new SceneObject("Results").With(results)
            .WithChildren(screen.OnTop(Theme.DialogOrder).With(new Modal()), Booth(results));
    });

    /// <summary>
    /// The win and loss texts lie on the same spot, so one at a time should be active. The false
    /// start line sits at -20 - 16 = -36, below them. The finish sound hangs on the confetti's
    /// object and plays when that is enabled.
    /// </summary>
    private static SceneObject Verdict(DragRaceResults2 results) => results.resultRoot = Ui.Area("Verdict",
            Confetti().As(out results.particlesRoot).With(new EventEmitter { Event = RaceSounds.Finish, PlaysOnEnable = true }),
            Ticket.Verdict("race_won", Theme.Amber).Placed(0, VerdictRise).Out(out results.winnerText),
            Ticket.Verdict("loser", Theme.Text).Placed(0, VerdictRise).Out(out results.loserText),
            Ui.Text("false_start", TextStyle.Primary with { Color = Theme.Red }).Aligned(Alignment.Center).Sized(700, 30)
                .Placed(0, -VerdictRise - 16).Inactive().Out(out results.noTimeText))
        .With(new Entrance()).Inactive();

    private static SceneObject Slot(DragRaceResults2.Results ticket)
    {
        // Each slot gets a material of its own, so that the two tickets can show different
        // pictures.
        ticket.ticketRenderer = new RawPicture { Material = new Material(Ticket.Material), BlocksPointer = false };
        // The paper slides in from one ticket height away, and the clip on the slot's area hides
        // it while it is outside.
        ticket.animator =
            new MotionPlayer { Graph = new MotionGraph(new MotionState(Slides.Upright("Entry", Ticket.Size.Y, 0))) };
        ticket.root = Ui.Area("Paper").Stretch().With(ticket.ticketRenderer, ticket.animator).Inactive();
        return Ui.Area("Ticket", ticket.root).Sized(Ticket.Size.X, Ticket.Size.Y).With(new UiClip());
    }

    /// <summary>
    /// The amber ring starts empty above the grey one, and the component receives both the ring and
    /// the number to show the time left.
    /// </summary>
    private static SceneObject Continue(DragRaceResults2 results) => Ui.Row(
            Ui.Area("Timeout", Ui.Ring(40, 5, Theme.Divider), Ui.Ring(40, 5, Theme.Amber, fill: 0).Out(out results._timeout),
                    Ui.Literal("", TextStyle.Note).Verbatim().Aligned(Alignment.Center).Stretch().Out(out results._timeLeft))
                .Sized(40, 40),
            Ui.Button("race_continue", ButtonStyle.Primary).Wide(240).GoesBack().With(new OfferFocus { _delay = 1 })
                .OnClick(results, static r => r.Continue()).PlaysInterstitial())
        .Spaced(Theme.Padding);

    private static SceneObject Booth(DragRaceResults2 results)
    {
        var type = TextStyle.Button with { Color = Ticket.Print };
        // Scaling by one over the height makes the slip exactly one world unit tall, whatever its
        // size in pixels: 400 by 800 would become 0.5 by 1. The body text must keep the eight
        // lines of the captions, the third of them blank, for values to face their names.
        var slip = Ui.Column(
                Ui.Stack(Ui.Icon(Icons.Finish, Ticket.Print, size: 28)),
                Ui.Literal("", type).Verbatim().Aligned(Alignment.Center).Tall(42).Out(out results.dateText),
                Ui.Fill(Ticket.Print).Tall(2),
                Ui.Area("Body",
                    Lines(Captions, type with { Weight = FontWeight.Medium, Color = Ticket.Print.WithAlpha(0.65f) },
                        Alignment.TopLeft),
                    Lines("", type, Alignment.TopRight).Out(out results.bodyText)).FillHeight())
            .Named("Slip").Spaced(Theme.WideGap).Padded(Theme.Margin).Sized(Ticket.Size.X, Ticket.Size.Y)
            .Scaled(1 / Ticket.Size.Y)
            .With(new Box { Color = Ticket.Paper }, new UiCanvas { Mode = CanvasMode.World });
        var camera = Ticket.Camera(0, out results.ticketCamera);
        // Off from the start, so that the booth is not drawn in every frame.
        results.ticketCamera.Enabled = false;
        return new SceneObject("Ticket booth").At(0, BoothDepth).WithChildren(slip, camera);
    }

    private static SceneObject Lines(string text, TextStyle style, Alignment align) =>
        Ui.Literal(text, style).Aligned(align).Stretch().Set<Label>(label => label.LineSpacing = LineSpacing);

    /// <summary>Scraps that fall past the verdict once, each at its own pace.</summary>
    private static SceneObject Confetti()
    {
        Color[] colors = [Theme.Amber, Theme.Cyan, Theme.Pink, Theme.Green];
        // The fixed seed gives the same scatter each time the screen is built. Adding or
        // reordering draws changes all the later ones.
        var random = new Rng(7);
        // ToArray keeps one set of pieces for both the tracks and the area; enumerating twice
        // would draw new random places. With four colours, 36 pieces make nine of each.
        var pieces = Enumerable.Range(0, ConfettiPieces).Select(i => Ui.Area($"{i}").Sized(12, 6).At(random.Range(-600f, 600f), 0)
            .With(new Box { Color = colors[i % colors.Length], BlocksPointer = false })).ToArray();
        // Tracks find their piece by its name, 0 to 35, so the names must stay unique. The height
        // set here replaces the 0 from the placement. A piece falls between 280 + 900 = 1180 and
        // 900 + 1400 = 2300 units in the clip's four seconds, which gives the different speeds.
        var tracks = pieces.SelectMany(piece => (MotionTrack[])
        [
            new(piece.Name, MotionChannel.Y, Curve.Linear((0, random.Range(280f, 900f)), (1, random.Range(-1400f, -900f)))),
            new(piece.Name, MotionChannel.Roll, Curve.Linear((0, 0), (1, random.Range(-1500f, 1500f)))),
        ]);
        var fall = new MotionClip("Fall", seconds: 4, tracks) { Loops = false };
        return Ui.Area("Confetti", pieces).With(new MotionPlayer { Graph = new MotionGraph(new MotionState(fall)) });
    }
}
