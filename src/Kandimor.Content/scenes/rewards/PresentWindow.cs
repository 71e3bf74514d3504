/*
 * Builds the full-screen opening of a present, in which a box shakes, bursts and gives way to a
 * prize of diamonds. PresentBoxOpening runs the sequence on the parts that are handed to it here.
 * It raises _openPresent, and OpenPresents answers with the diamonds won or with an error. The
 * box's motion has two states, a looping rattle and a burst, and moves between them by flags.
 */
using Game.UI;
using Kandimor.Content.Sounds;
using Vorlanix.Kandimor.Presents;

namespace Kandimor.Content.Scenes;

/// <summary>The present that rattles, loses its lid and shows what it held.</summary>
internal static class PresentWindow
{
    private const float Scale = 1.6f;
    private const float BoxY = -70;
    /// <summary>
    /// Both the length of the burst clip and the opening's showResultTime, which keeps the two in
    /// step.
    /// </summary>
    private const float BurstSeconds = 0.6f;

    /// <param name="panel">Activating it opens a present.</param>
    public static SceneObject Build(out SceneObject panel)
    {
        var opening = new PresentBoxOpening
        {
            itemsSettings = [new("diamond", RewardArt.Named("gems_4"))],
            openingSound = new SoundSource { Clip = InterfaceClips.Unwrap },
            rewardSound = new SoundSource { Clip = InterfaceClips.Finish },
            showResultTime = BurstSeconds,
            enableButtonsTime = 0.5f,
        };
        var close = Ui.Button("reward_continue", ButtonStyle.Primary).Wide(240).GoesBack()
            .OnClick(opening, static o => o.Close());
        panel = Ui.Area("Opening",
            Ui.Area("Light", RewardArt.Rays(2.6f).Pin(Alignment.Center, 0, 90)).Stretch().As(out opening.flashLight),
            Box().Out(out opening.diamondPresentAnimator),
            Prize(opening).As(out opening.rewardRoot),
            Ui.Button("present_open").Pin(Alignment.Center).Inactive().Out(out opening.openButton),
            close.Pin(Alignment.Center, 0, -260).Out(out opening.closeButton))
            .Stretch().With(opening.openingSound, opening.rewardSound, Service(opening), opening, new Modal()).Inactive();
        // The backdrop lies outside the panel and starts inactive, so activating the panel does
        // not show it by itself; the opening holds it as its background.
        return Ui.Screen("Present", Ui.Backdrop(opacity: 1).Inactive().Out<Button>(out opening.background), panel)
            .OnTop(StoreWindow.Order);
    }

    private static OpenPresents Service(PresentBoxOpening opening)
    {
        var service = new OpenPresents
        {
            _presentBundles = Variables.PresentBundles,
            _diamonds = Variables.Diamonds,
            _diamondPresents = Variables.DiamondPresents,
        };
        opening._openPresent.Wire(service, static s => s.OpenPresent());
        service._onSuccess.Wire(opening, static (o, diamonds) => o.PresentOpened(diamonds));
        service._onError.Wire(opening, static (o, _) => o.PresentOpenError());
        return service;
    }

    private static SceneObject Prize(PresentBoxOpening opening) => Ui.Area("Prize",
        RewardArt.Image("gems_4").Pin(Alignment.Center, 0, 90).Scaled(2.4f).Out(out opening.rewardIcon),
        Ui.Literal("", TextStyle.Title).Pin(Alignment.Center, 0, -195).Out(out opening.rewardMessage))
        .Stretch().With(new Entrance { _offset = new(0, -60), _seconds = 0.4f });

    /// <summary>
    /// A size of one by one makes the box a point at BoxY, around which the pictures are placed.
    /// The lid sits 74 * 1.6 = 118.4 above the hinge's centre, so the hinge itself can move from
    /// zero. The motion tracks find Gift and Hinge by name, so a renamed object would no longer
    /// move.
    /// </summary>
    private static SceneObject Box() => Ui.Area("Box",
        Ui.Area("Gift",
            RewardArt.Image("box", Scale).Pin(Alignment.Center),
            Ui.Area("Hinge", RewardArt.Image("lid", Scale).Pin(Alignment.Center, 0, 74 * Scale))).Stretch())
        .Sized(1, 1).Pin(Alignment.Center, 0, BoxY).With(new MotionPlayer { Graph = Motions() });

    private static MotionGraph Motions()
    {
        // Starts and ends at zero, so the loop has no jump, and rests for the last quarter.
        var wobble = Curve.Smooth((0, 0), (0.15f, 6), (0.35f, -6), (0.55f, 4), (0.75f, 0), (1, 0));
        var rattle = new MotionClip(PresentBoxOpening.IdleState, 0.5f, new MotionTrack("Gift", MotionChannel.Roll, wobble))
        {
            Loops = true,
        };
        // Key times are fractions of the clip. The lid stays put until 0.3, which is 0.18 seconds,
        // while the gift shrinks to 0.88; then it flies aside and turns, rising to 170 at 0.7 and
        // dropping to 110 by the end.
        var burst = new MotionClip("burst", BurstSeconds,
            new MotionTrack("Gift", MotionChannel.Scale, Curve.Eased((0, 1), (0.3f, 0.88f), (0.55f, 1.1f), (1, 1))),
            new MotionTrack("Gift/Hinge", MotionChannel.X, Curve.Eased((0, 0), (0.3f, 0), (1, 170))),
            new MotionTrack("Gift/Hinge", MotionChannel.Y, Curve.Eased((0, 0), (0.3f, 0), (0.7f, 170), (1, 110))),
            new MotionTrack("Gift/Hinge", MotionChannel.Roll, Curve.Eased((0, 0), (0.3f, 0), (1, -28))));
        // Each state names the other as its target: the rattle goes on until PlayFlag is set, and
        // ReplayFlag leads from the burst back to the rattle for another present.
        return new MotionGraph(
            new MotionState(rattle, (burst.AssetName, static player => player.Flag(PresentBoxOpening.PlayFlag))),
            new MotionState(burst, (rattle.AssetName, static player => player.Flag(PresentBoxOpening.ReplayFlag))));
    }
}
