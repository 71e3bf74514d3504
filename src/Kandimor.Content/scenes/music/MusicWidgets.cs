/*
 * Holds the pieces from which the garage radio and the room playlist build their bars, and the
 * rows of the music windows. The pieces know no particular player: Transport gets a flag to show
 * and a player with three actions, and Spectrum gets a list of values to draw. Changes reach the
 * picture through those shared values, not through calls from the buttons.
 */
using Game.UI;
using Vorlanix.Binders;

namespace Kandimor.Content.Scenes;

/// <summary>The pieces of a music player's bar.</summary>
internal static class MusicWidgets
{
    /// <summary>
    /// Leaves 8 above and below in a bar that is 48 tall.
    /// </summary>
    private const float CoverSize = 32;

    public static Gradient Sunset { get; } = new((0, Theme.Amber), (1, Theme.Pink));

    public static SceneObject Bar(params IEnumerable<SceneObject> pieces) =>
        Ui.Row(pieces).Named("Music").Spaced(Theme.WideGap).Padded(Theme.Gap, 0).Tall(48).OnPanel(14);

    public static SceneObject Cover() => Ui.Image(Art.Sprite("screens/music#cover"), CoverSize, CoverSize);

    /// <summary>
    /// The display ignores the pointer, so it does not catch clicks meant for what lies behind it.
    /// </summary>
    public static SceneObject Spectrum(SharedList<float> bands, float gap) => Ui.Area("Spectrum")
        .With(new MusicSpectrumDisplay { _spectrumData = bands, color = Sunset, space = gap, BlocksPointer = false });

    /// <summary>Previous, play or pause as the flag says, and next.</summary>
    public static SceneObject Transport<T>(
        SharedVariable<bool> playing, T player, Action<T> previous, Action<T> toggle, Action<T> next)
        where T : class
    {
        // A radius of half the height rounds the ends fully: a height of 28 would give 14, and a
        // square button becomes a circle.
        var round = ButtonStyle.Small with { Radius = ButtonStyle.Small.Height / 2, IconSize = 16 };
        // Kept in a variable because the binder below has to find the picture inside this very
        // button.
        var play = Ui.IconButton(Icons.Play, "music_toggle", round).OnClick(player, toggle);
        // The icon follows the flag, not the click, so it is also right when something else starts
        // or stops the music. The player is handed to each action, which lets callers pass static
        // lambdas that capture nothing.
        return Ui.Row(
            Ui.IconButton(Icons.Previous, "music_previous", ButtonStyle.Quiet).OnClick(player, previous),
            play.Following(new BoolBinder { _value = playing }, play.FindBelow<Picture>()!, ShowAction),
            Ui.IconButton(Icons.Next, "music_next", ButtonStyle.Quiet).OnClick(player, next)).Spaced(2);
    }

    /// <summary>A row of a list of tracks or files; what fills it finds the label by its name.</summary>
    public static SceneObject ListRow(SceneObject[] before, params SceneObject[] after) =>
        Ui.Row([.. before, Ui.Literal().Verbatim().Named("name").FillWidth(), .. after])
            .Spaced(10).Padded(new Insets(Theme.WideGap, 0, 6, 0)).Tall(40);

    /// <summary>
    /// A row may hold several icons, such as one for a folder and one for a file, so each needs a
    /// name to be told apart by.
    /// </summary>
    public static SceneObject RowIcon(string name, Sprite icon, Color color) => Ui.Icon(icon, color, 18).Named(name);

    /// <summary>
    /// Shows what a click would do, not the present state: pause while music plays, play while it
    /// is stopped.
    /// </summary>
    private static void ShowAction(Picture icon, bool isPlaying) => icon.Sprite = isPlaying ? Icons.Pause : Icons.Play;
}
