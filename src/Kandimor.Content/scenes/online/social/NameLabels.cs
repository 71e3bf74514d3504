/*
 * Supplies UINetworkNickNames with two templates, one for names and one for speech bubbles. Both
 * start from Plated, which makes the dark plate, its point and two stacked texts; a name adds a
 * hidden mute icon, and a bubble is nudged upwards.
 */
using Game.NetworkV2.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The names over avatars and the speech bubbles: dark plates with a point below.</summary>
internal static class NameLabels
{
    /// <summary>Lifts a bubble, and the point below it, clear of its speaker's name.</summary>
    private const float BubbleLift = 18;

    private static readonly Color Plate = Color.Rgb(0x04060B);

    /// <summary>
    /// Only the name plates take clicks, and only when clickable is true; bubbles let the pointer
    /// through in either case.
    /// </summary>
    public static UINetworkNickNames Build(bool clickable) => new()
    {
        nickPrefab = new Template(() => Nickname().Set<Box>(plate => plate.BlocksPointer = clickable)),
        messagePrefab = new Template(() => Plated("Bubble", Theme.Amber).Set<UiRect>(rect => rect.Nudge = new(0, BubbleLift))),
    };

    private static SceneObject Nickname()
    {
        var muted = Ui.Area("muted_icon", Ui.Icon(Icons.Mute, Color.White, size: 13)).Sized(20, 20)
            .With(new Box { Color = Theme.Red, Radius = 10, BlocksPointer = false });
        return Plated("Nickname", Theme.Divider).WithChildren(muted.Inactive());
    }

    private static SceneObject Plated(string name, Color edge)
    {
        // Ignores the pointer by default; Build overrides this for names.
        var plate =
            new Box { Color = Plate, Radius = Theme.ControlRadius, EdgeWidth = 1, EdgeColor = edge, BlocksPointer = false };
        // The negative offset hangs the point 10 units below the plate's lower edge.
        var point = Ui.Icon(Icons.Down, edge, size: 14).Pin(Alignment.Bottom, 0, -10);
        // Both texts share the same insets and wrapping, so the same string breaks into the same
        // lines in each.
        return Ui.Area(name, point, Text("text_background").Colored(Color.Clear), Text("text")).With(plate);
    }

    private static SceneObject Text(string name) => Ui.Literal().Named(name).Wrapped().Stretch(new Insets(10, 5, 9, 5));
}
