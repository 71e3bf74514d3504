using Game.UI;
using static Game.UI.TutorialController;

namespace Kandimor.Content;

/// <summary>Builds the layer of a screen's one-time hints.</summary>
internal static class Tutorials
{
    private const int Order = Theme.DialogOrder + 50;

    /// <summary>As tall as the text needs.</summary>
    private static readonly Vector2 HintSize = new(380, 0);

    private const float CloseHeight = 38;
    private static readonly Template Panel = new(BuildPanel);

    public static SceneObject Build(string uniqueId, bool pauses, params Message[] messages)
    {
        var dimming = new TutorialBackground { Color = Theme.Ink.WithAlpha(0.7f) };
        var screen = Ui.Screen("Tutorial", Ui.Area("Dimming").Stretch().Inactive().With(dimming)).OnTop(Order);
        return screen.With(new TutorialController
        {
            uniqueId = uniqueId,
            pauseTime = pauses,
            panelTemplate = Panel,
            canvas = screen.Get<UiCanvas>(),
            background = dimming,
            messages = messages,
        });
    }

    /// <summary>Lists the keys on an account's first drive. It does not pause, since that drive may be online.</summary>
    public static SceneObject DrivingKeys() => Build("driving", pauses: false, Centred("tutorial_keys"));

    /// <summary>The same for the highway, where the car is rolling already.</summary>
    public static SceneObject TrafficKeys() => Build("traffic", pauses: true, Centred("tutorial_traffic"));

    /// <summary>
    /// Before an account's first quick race, while its car still rolls to the line: the race waits while the card is read, so
    /// that the lights never come before the player knows what they are for.
    /// </summary>
    public static SceneObject QuickRaceKeys() => Build("quick_race", pauses: true, Centred("tutorial_quick_race"));

    /// <summary>A hint beside a piece, shown once that is active.</summary>
    public static Message Beside(SceneObject piece, Sides side, string tag)
    {
        var halo = Ui.Area("Halo").Stretch(-TutorialBackground.FadeWidth);
        piece.WithChildren(halo);
        return new()
        {
            messageTag = tag,
            activationMode = ActivationModes.TargetEnabled,
            target = halo.Rect,
            messageSide = side,
            messageSize = HintSize,
        };
    }

    private static Message Centred(string tag) =>
        new() { messageTag = tag, messageSide = Sides.None, messageSize = new(450, 0), delay = 0.4f };

    private static SceneObject BuildPanel() =>
        Ui.Area("Hint",
            Ui.Literal("", TextStyle.Button with { Weight = FontWeight.Medium }).Wrapped().Aligned(Alignment.TopLeft)
                .Stretch(new Insets(Theme.Margin, Theme.Margin, Theme.Margin, 2 * Theme.Margin + CloseHeight)),
            Ui.Button("got_it", ButtonStyle.Primary with { Height = CloseHeight }).GoesBack()
                .Pin(Alignment.BottomRight, Theme.Margin, Theme.Margin),
            Ui.Icon(Icons.Up, Theme.Amber, size: 44).Named("arrow"))
            .OnPanel().Set<Box>(face => face.EdgeColor = Theme.Amber.WithAlpha(0.55f)).With(new Modal());
}
