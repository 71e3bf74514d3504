using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The controls that the livery editor's panels are made of.</summary>
internal static class LiveryControls
{
    public static ButtonStyle Compact { get; } =
        ButtonStyle.Standard with { Height = 40, IconSize = 20, SidePadding = 12, Text = TextStyle.Body };

    /// <summary>A slider under its caption.</summary>
    public static SceneObject Gauge(UICustomWrapEditor.SliderClass gauge, SceneObject slider) =>
        Ui.Column(Ui.Literal().Out(out gauge.text), slider.Out(out gauge.slider)).Spaced(0);

    /// <summary>A button that shows one of these icons of the editor's sheet.</summary>
    public static SceneObject Stepper(UICustomWrapEditor.Choice choice, params string[] icons)
    {
        choice.icons = Array.ConvertAll(icons, name => Art.Sheet("livery/icons")[name]);
        var button = Ui.LiteralButton("", choice.icons[0], Compact with { Align = Alignment.Left });
        (choice.image, choice.text) =
            (button.FindBelow<Picture>(includeInactive: true)!, button.FindBelow<Label>(includeInactive: true)!);
        return button;
    }

    /// <summary>The two buttons that end open work.</summary>
    public static SceneObject OpenWork(
        UICustomWrapEditor editor, Action<UICustomWrapEditor> anchor, Action<UICustomWrapEditor> cancel) =>
        Ui.Row(
            Ui.Button("livery_apply", Icons.Check, ButtonStyle.Accent with { Height = 40, IconSize = 20, SidePadding = 12 })
                .OnClick(editor, anchor).FillWidth(),
            Ui.IconButton(Icons.Close, "cancel", Compact).OnClick(editor, cancel));
}
