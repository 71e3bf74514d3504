using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The pieces that the social windows share.</summary>
internal static class SocialPieces
{
    /// <summary>How much wider a window is than its sections.</summary>
    public const float WindowMargins = 48;

    public const float MenuWidth = 250;

    public static SceneObject Loading(float width) =>
        Ui.Section("Loading", width, Ui.Busy(Ui.Text("loading", TextStyle.Subtitle)));

    /// <summary>A window's own menu, beside its close button.</summary>
    public static SceneObject HeadingMenu(UIOptionsDropdown menu, string tooltipTag, Sprite icon) =>
        Ui.OptionsMenu(menu, tooltipTag, icon, MenuWidth).Pin(Alignment.TopRight, 66, 18);

    /// <summary>The hidden template of a list's row: an emblem, "name", any details, and the menu "options".</summary>
    public static SceneObject ListRow(SceneObject emblem, params SceneObject[] details) =>
        Ui.Row(
            [
                emblem,
                Ui.Literal("", TextStyle.Button).Verbatim().Named("name").FillWidth(),
                .. details,
                Ui.OptionsMenu(new UIOptionsDropdown(), "more_options", width: MenuWidth).Named("options"),
            ])
            .Named("Row").Spaced(Theme.WideGap).Padded(new Insets(14, 0, 6, 0)).Tall(56).OnCard().Inactive();

    public static SceneObject Detail(string name) => Ui.Literal("", TextStyle.Note).Verbatim().Named(name);

    /// <summary>What stands in place of a list that has nothing to show.</summary>
    public static SceneObject EmptyState(Sprite icon, params IEnumerable<SceneObject> lines) =>
        Ui.Stack([Ui.Icon(icon, Theme.Divider, size: 56), .. lines]).Named("Empty").Spaced(Theme.WideGap)
            .Aligned(Alignment.Center).Stretch();

    public static SceneObject Explanation(string tag) => Ui.Paragraph(tag).Aligned(Alignment.Center).Wide(400);

    /// <summary>"Cancel", which Escape presses too, beside the button that goes ahead.</summary>
    public static SceneObject Answers<T>(T panel, Action<T> cancel, SceneObject confirm)
        where T : class => Ui.EvenRow(Ui.Button("cancel").GoesBack().OnClick(panel, cancel), confirm);

    /// <summary>A dark hollow in a window.</summary>
    public static SceneObject Well(this SceneObject piece) =>
        piece.With(new Box { Color = Theme.Ink, Radius = Theme.ControlRadius });
}
