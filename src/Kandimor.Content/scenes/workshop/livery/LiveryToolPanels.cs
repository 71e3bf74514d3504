/*
 * Builds the six tool panels and ties them to the editor in both directions. Handlers pass clicks,
 * slides, toggles and typed text to the editor's methods, while the out arguments and the settings
 * fields given to steppers and gauges connect the controls to the editor's settings objects. Those
 * objects must exist before Build runs and must be reference types, because the methods write
 * through a parameter and a struct would lose the writes. The handlers are static lambdas that get
 * the editor as an argument, so they capture nothing.
 */
using UI;
using static Kandimor.Content.Scenes.LiveryControls;

namespace Kandimor.Content.Scenes;

/// <summary>The settings of each of the livery editor's tools, of which one shows at a time.</summary>
internal static class LiveryToolPanels
{
    /// <summary>
    /// Shared by the last column of the draw, select, text and gradient panels, so that column
    /// keeps its width when the tool changes.
    /// </summary>
    private const float ActionsWidth = 164;
    /// <summary>
    /// Given to the text field as its limit. Nothing in this class shortens the text again before
    /// it goes to Text_UpdateText.
    /// </summary>
    private const int LongestText = 60;

    /// <summary>
    /// Each panel is kept twice: in the returned array, in the order move, draw, bucket, select,
    /// text, gradient, and as the root of its settings. None is made inactive here, so showing a
    /// single one is up to the caller.
    /// </summary>
    public static SceneObject[] Build(UICustomWrapEditor editor) =>
    [
        Panel(Hint("livery_move_hint", "livery_move_about").FillWidth()).As(out editor.moveSettings.root),
        Draw(editor, editor.drawSettings).As(out editor.drawSettings.root),
        Bucket(editor, editor.bucketSettings).As(out editor.bucketSettings.root),
        Select(editor, editor.selectSettings).As(out editor.selectSettings.root),
        Text(editor, editor.textSettings).As(out editor.textSettings.root),
        Gradient(editor, editor.gradientSettings).As(out editor.gradientSettings.root),
    ];

    /// <summary>
    /// Gives all panels the same spacing. Columns with a fixed width keep it, and those that call
    /// FillWidth share what is left.
    /// </summary>
    private static SceneObject Panel(params IEnumerable<SceneObject?> columns) =>
        Ui.Row(columns).Spaced(Theme.Margin).FillWidth();

    private static SceneObject Hint(string title, string text) =>
        Ui.Column(Ui.Text(title, TextStyle.Heading), Ui.Paragraph(text, TextStyle.Note)).Spaced(4);

    /// <summary>
    /// The brush picture starts with no sprite and is kept so that it can be set later. Both
    /// sliders are made without bounds, so EditBrushSize and EditOpacity get values in the slider's
    /// default range and must do any conversion themselves. The line stepper passes no index
    /// either: UpdateLineMode has to find out the mode by itself.
    /// </summary>
    private static SceneObject Draw(UICustomWrapEditor editor, UICustomWrapEditor.DrawSettings panel) => Panel(
        Ui.CardButton(Ui.Image(null, 44, 44).Out(out panel.brush), Ui.Text("livery_tip", TextStyle.Caption)).Sized(88, 88)
            .OnClick(editor, static e => e.UpdateBrush()),
        Gauge(panel.size, Ui.Slider().Named("Size").OnSlide(editor, static (e, v) => e.EditBrushSize(v))).FillWidth(),
        Gauge(panel.opacity, Ui.Slider().Named("Opacity").OnSlide(editor, static (e, v) => e.EditOpacity(v))).FillWidth(),
        Stepper(panel.line, "free_hand", "line", "angle").Wide(ActionsWidth).OnClick(editor, static e => e.UpdateLineMode()));

    /// <summary>
    /// All four toggles are kept in the settings as well as wired, so code that changes a bucket
    /// option elsewhere can bring its toggle into line.
    /// </summary>
    private static SceneObject Bucket(UICustomWrapEditor editor, UICustomWrapEditor.BucketSettings panel) => Panel(
        Gauge(panel.sensibility, Ui.Slider().OnSlide(editor, static (e, v) => e.Bucket_UpdateSensibility(v))).FillWidth(),
        Ui.Column(
            Ui.Toggle("livery_connected").Out(out panel.connected)
                .OnToggle(editor, static (e, on) => e.Bucket_UpdateConnected(on)),
            Ui.Toggle("livery_diagonals").Out(out panel.connectedCorners)
                .OnToggle(editor, static (e, on) => e.Bucket_UpdateConnectedCorners(on))).Wide(220),
        Ui.Column(
            Ui.Toggle("livery_detect_alpha").Out(out panel.detectAlpha)
                .OnToggle(editor, static (e, on) => e.Bucket_UpdateDetectAlpha(on)),
            Ui.Toggle("livery_make_opaque").Out(out panel.modifyAlpha)
                .OnToggle(editor, static (e, on) => e.Bucket_UpdateModifyAlpha(on))).Wide(220));

    /// <summary>
    /// The box and wand settings are two filling siblings in one row, each kept as an object so
    /// that it can be shown or hidden by itself. The toggles for equal sides and alpha are not
    /// kept, so their state reaches the editor only through their handlers. Copy, paste and
    /// deselect are kept as controls.
    /// </summary>
    private static SceneObject Select(UICustomWrapEditor editor, UICustomWrapEditor.SelectSettings panel) => Panel(
        Ui.Column(
            Stepper(panel.tool, "box", "circle", "wand", "by_color").OnClick(editor, static e => e.Select_Tool()),
            Stepper(panel.mode, "add", "subtract", "intersect").OnClick(editor, static e => e.Select_Mode())).Wide(220),
        Ui.Toggle("livery_equal_sides")
            .OnToggle(editor, static (e, on) => e.Select_Lock(on)).FillWidth().As(out panel.boxSettings),
        Ui.Column(
                Gauge(panel.sensibility, Ui.Slider().OnSlide(editor, static (e, v) => e.Select_Sensibility(v))),
                Ui.EvenRow(
                    Ui.Toggle("livery_detect_alpha").OnToggle(editor, static (e, on) => e.Select_DetectAlpha(on)),
                    Ui.Toggle("livery_diagonals").Out(out panel.connectCorners)
                        .OnToggle(editor, static (e, on) => e.Select_ConnectedCorners(on))).Spaced(Theme.Margin))
            .Spaced(4).FillWidth().As(out panel.wandSettings),
        Ui.Column(
            Ui.Row(
                Ui.IconButton(Icons.Copy, "livery_copy", Compact).Out(out panel.copy)
                    .OnClick(editor, static e => e.Select_Copy()),
                Ui.IconButton(Icons.Paste, "livery_paste", Compact).Out(out panel.paste)
                    .OnClick(editor, static e => e.Select_Paste()),
                Ui.Spacer(),
                Ui.IconButton(Icons.Ban, "livery_deselect", Compact).Out(out panel.clear)
                    .OnClick(editor, static e => e.Select_ClearSelection())),
            OpenWork(editor, static e => e.Select_Anchor(), static e => e.Select_CancelPaste()).As(out panel.openWork))
            .Wide(ActionsWidth));

    /// <summary>
    /// The typing column is 280 wide. The stepper takes 116 of it, which leaves 164, less the row's
    /// gap, for the font button.
    /// </summary>
    private static SceneObject Text(UICustomWrapEditor editor, UICustomWrapEditor.TextSettings panel)
    {
        // The list of fonts is set here, with the panel, so it is in place before a click can
        // reach Text_ChangeFont.
        panel.fonts = LiveryFonts.All;
        // The font button's face is a picture of lettering instead of a label. At 28 high in an
        // unpadded button of 40, it leaves 12 to spare.
        var sample = Ui.Area("Sample").Sized(140, 28).With(new RawPicture()).With(new LetteringSample(), out panel.fontText);
        // Both bounds come from the editor's own constants, so a change to them moves the slider
        // too. Only whole sizes can be chosen.
        var size = Ui.Slider(UICustomWrapEditor.SmallestFontSize, UICustomWrapEditor.TEXT_MAX_FONT_SIZE, wholeNumbers: true);
        return Panel(
            Ui.Column(
                Ui.Field("livery_your_text", limit: LongestText).Tall(40).Out(out panel.text)
                    .OnType(editor, static (e, text) => e.Text_UpdateText(text)),
                Ui.Row(
                    Ui.CardButton(sample).Padded(0).Tall(40).FillWidth().WithTooltip("livery_font")
                        .OnClick(editor, static e => e.Text_ChangeFont()),
                    Stepper(panel.transform, "drag", "turn").Wide(116).OnClick(editor, static e => e.Text_TransformMode())))
                .Wide(280),
            Ui.Column(
                Gauge(panel.fontSize, size.Named("Font size").OnSlide(editor, static (e, v) => e.Text_FontSize(v))),
                Ui.EvenRow(
                    Ui.Toggle("livery_outline").OnToggle(editor, static (e, on) => e.Text_Outline(on)),
                    Ui.Toggle("livery_corners")
                        .OnToggle(editor, static (e, on) => e.Text_OutlineCorners(on))).Spaced(Theme.Margin))
                .Spaced(4).FillWidth(),
            Ui.Column(
                Ui.Button("livery_new_text", Icons.Plus, Compact).OnClick(editor, static e => e.Text_New()),
                OpenWork(editor, static e => e.Text_Anchor(), static e => e.Text_Cancel()).As(out panel.openWork))
                .Wide(ActionsWidth));
    }

    /// <summary>
    /// Mode clicks carry no index, so Gradient_Shape must work out the new shape itself. The toggle
    /// for fading out is not kept, so only its handler reports its state.
    /// </summary>
    private static SceneObject Gradient(UICustomWrapEditor editor, UICustomWrapEditor.GradientSettings panel)
    {
        // Whole steps starting at 1, so the slider cannot ask for a gradient of zero steps.
        var steps = Ui.Slider(1, UICustomWrapEditor.MostGradientSteps, wholeNumbers: true);
        return Panel(
            Ui.Column(
                Stepper(panel.mode, "linear", "circular").OnClick(editor, static e => e.Gradient_Shape()),
                Ui.Toggle("livery_fade_out").OnToggle(editor, static (e, on) => e.Gradient_Transparent(on))).Wide(220),
            Gauge(panel.steps, steps.OnSlide(editor, static (e, v) => e.Gradient_Steps(v))).FillWidth(),
            Ui.Column(
                Ui.Paragraph("livery_gradient_hint", TextStyle.Caption),
                OpenWork(editor, static e => e.Gradient_Anchor(), static e => e.Gradient_Cancel()).As(out panel.openWork))
                .Wide(ActionsWidth));
    }
}
