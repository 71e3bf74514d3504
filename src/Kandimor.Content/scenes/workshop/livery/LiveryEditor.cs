/*
 * Builds the livery editor's stage, screen, colour dialog and upload notice around one
 * UICustomWrapEditor. Build creates that object first, and the methods below both attach their
 * controls to its methods and store the controls in its fields, so that it can update them later.
 * Some references run through objects it already owns, such as globalSettings and uploadUI. The
 * bar along the bottom and the columns at the sides share their measures, so the panels line up.
 */
using UI;
using Vorlanix.UI.InputSystem;
using static Kandimor.Content.Scenes.LiveryControls;

namespace Kandimor.Content.Scenes;

/// <summary>The livery editor: tools on the left, the view's settings on the right, and the current tool's below.</summary>
internal static class LiveryEditor
{
    /// <summary>
    /// Also sets the lower margin of the view's area and the height of the divider, so the three
    /// change together.
    /// </summary>
    private const float BarHeight = 116;
    private const float SideWidth = 236;
    private const float PanelPadding = 14;
    /// <summary>
    /// What the padding leaves of the side panel: 236 - 28 = 208.
    /// </summary>
    private const float PreviewWidth = SideWidth - 2 * PanelPadding;
    private const float UploadWidth = 420;

    /// <summary>A car then just fills the room between the panels.</summary>
    private const float FirstZoom = 1.2f;

    /// <summary>Puts it midway between them.</summary>
    private const float FirstShift = 0.1f;

    private const int FirstBrushSize = 9;

    /// <summary>
    /// The position in this list is the tool's number: SelectTool receives it and toolIcons is
    /// filled in the same order. Moving an entry therefore changes which tool its button selects,
    /// from 0 for move to 6 for the gradient.
    /// </summary>
    private static readonly (Sprite Icon, string Tag)[] Tools =
    [
        (Icons.Move, "livery_move"), (Icons.Brush, "livery_brush"), (Icons.Eraser, "livery_eraser"),
        (Icons.Bucket, "livery_fill"),
        (Icons.Select, "livery_select"), (Icons.Text, "livery_text"), (Icons.Gradient, "livery_gradient"),
    ];

    /// <summary>Inactive until the workshop's screen opens it.</summary>
    public static SceneObject Build(out UICustomWrapEditor editor, SceneObject workshopScreen, SceneCamera workshopCamera)
    {
        // Assigned before any child is built, because the builders below write into it. The braces
        // after view set two members of the object that the editor already has, rather than
        // replacing it.
        editor = new UICustomWrapEditor
        {
            custCanvas = workshopScreen,
            custCamera = workshopCamera,
            _entity = Variables.PlayerEntity,
            brushes = [.. Art.Sheet("livery/brushes").Sprites],
            brushSize = FirstBrushSize,
            view = { zoom = FirstZoom, position = new Vector2(FirstShift, 0) },
            colorSelector = new UIColorSelectionDialog(),
        };
        // The colour dialog is built around the colorSelector set above, so the editor and the
        // dialog work on the same object.
        return new SceneObject("Livery editor").Inactive().With(editor).WithChildren(
            LiveryStage.Build(editor), Interface(editor), ColorDialog.Build(editor.colorSelector), Upload(editor.uploadUI));
    }

    private static SceneObject Interface(UICustomWrapEditor editor)
    {
        // The editor and the ViewCentre hold the same two variables, so a value written by one is
        // read by the other. Replacing a variable on one side only would cut that link.
        var centre = new ViewCentre { _centre = new SharedVariable<float>(), _screenCentre = new SharedVariable<float>() };
        (editor._screenBottomPosition, editor._uiHeight) = (centre._centre, centre._screenCentre);
        // The paint view fills the whole screen and turns presses into strokes of the current
        // tool, so it comes first and the panels follow. The band behind the header blocks the
        // pointer, so presses between the header's buttons do not paint.
        return Ui.Screen("Livery screen",
            Ui.Area("Paint view").Stretch().With(new Box { Hollow = true })
                .OnPointer(PointerPhase.Down, editor, static (e, _) => e.OnPointerDown())
                .OnPointer(PointerPhase.Up, editor, static (e, _) => e.OnPointerUp()),
            Ui.Fill(Theme.Ink.WithAlpha(0.92f)).Set<Box>(band => band.BlocksPointer = true).DockTop(Theme.HeaderHeight),
            Header(editor),
            Ui.Area("View", ToolRail(editor).Pin(Alignment.Left), ViewSettings(editor).Pin(Alignment.Right)).With(centre)
                .Stretch(new Insets(Theme.Margin, Theme.HeaderHeight, Theme.Margin, Theme.Margin + BarHeight)),
            Ui.Row(ToolBar(editor).FillWidth(), Joysticks(editor)).Spaced(Theme.WideGap).DockBottom(BarHeight, Theme.Margin));
    }

    private static SceneObject Header(UICustomWrapEditor editor) => Ui.Header(
        Ui.BackButton().OnClick(editor, static e => e.Exit()),
        "livery",
        Ui.Spacer(),
        Ui.Row(
            Ui.IconButton(Icons.Undo, "livery_undo").Out(out editor.undoButton).OnClick(editor, static e => e.Undo()),
            Ui.IconButton(Icons.Redo, "livery_redo").Out(out editor.redoButton).OnClick(editor, static e => e.Redo())),
        Ui.Button("livery_save", Icons.Upload, ButtonStyle.Primary with { Height = Theme.ControlHeight })
            .OnClick(editor, static e => e.Save()));

    private static SceneObject ToolRail(UICustomWrapEditor editor)
    {
        // The handler captures the index and so cannot be static. The query must be turned into a
        // list at once: it is read twice below, and a lazy one would create a second set of
        // buttons, leaving toolIcons with buttons that are not on the screen.
        var buttons = Tools.Select((tool, index) => Ui.IconButton(tool.Icon, tool.Tag).OnClick(editor, e => e.SelectTool(index)))
            .ToList();
        editor.toolIcons = [.. buttons.Select(button => button.Get<Selectable>())];
        return Ui.Panel(buttons).Named("Tools").Padded(Theme.Gap);
    }

    private static SceneObject ViewSettings(UICustomWrapEditor editor)
    {
        var panel = editor.globalSettings;
        var selection = new RawPicture { Material = LiveryStage.SelectionMaterial(), BlocksPointer = false };
        // The selection is a stretched child of the preview, so the two cover the same area. It
        // ignores the pointer.
        var picture = Ui.Area("Picture").Stretch().With(new RawPicture(), out panel.preview)
            .WithChildren(Ui.Area("Selection").Stretch().With(panel.selection = selection));
        var paintMask = Ui.LiteralButton("", Icons.Layers, Compact).OnClick(editor, static e => e.ToggleGlassesMask());
        // The button starts with an empty label, which is looked up here so that the editor can
        // set its text.
        panel.paintMaskText = paintMask.FindBelow<Label>(includeInactive: true)!;
        // The preview's height follows from its width of 208 and the proportions of the livery
        // sheet, so the sheet is not distorted.
        return Ui.Panel(
                Ui.Area("Preview", picture).Tall(PreviewWidth * LiverySheet.Height / LiverySheet.Width)
                    .With(new RawPicture { Texture = LiveryStage.Chequer, Uv = new Rect(0, 0, 12, 6) }, new UiClip()),
                Gauge(panel.previewZoom, Ui.Slider().Named("Zoom").OnSlide(editor, static (e, v) => e.UpdatePreviewZoom(v))),
                Gauge(panel.snap, Ui.Slider().Named("Snap").OnSlide(editor, static (e, v) => e.UpdateSnapValue(v))),
                Ui.Toggle("livery_grid").Out(out panel.gridEnabled).OnToggle(editor, static (e, on) => e.UpdateGridEnabled(on)),
                Ui.Toggle("livery_vehicle").Out(out panel.showVehicle)
                    .OnToggle(editor, static (e, on) => e.UpdateShowVehicle(on)),
                paintMask)
            .Named("View settings").Wide(SideWidth).Spaced(Theme.Gap).Padded(PanelPadding);
    }

    /// <summary>
    /// The divider is 116 - 28 = 88 high, as tall as the square of colours beside it.
    /// </summary>
    private static SceneObject ToolBar(UICustomWrapEditor editor) =>
        Ui.Row([Colors(editor), Ui.Fill(Theme.Divider).Sized(1, BarHeight - 2 * PanelPadding), .. LiveryToolPanels.Build(editor)])
            .Named("Tool settings").Spaced(Theme.Padding).Padded(Theme.Padding, 0).Tall(BarHeight).OnPanel();

    /// <summary>
    /// A swatch measures 46 + 2 * 4 = 54, so two of them in opposite corners of an 88 square
    /// overlap by 20. The corner left free at the top right is 34 wide and takes the swap button,
    /// which is 30 high.
    /// </summary>
    private static SceneObject Colors(UICustomWrapEditor editor) => Ui.Area("Colours",
            Swatch("livery_background", out editor.bg_colorButton).Pin(Alignment.BottomRight)
                .OnClick(editor, static e => e.SelectBackgroundColor()),
            Swatch("livery_foreground", out editor.fg_colorButton).Pin(Alignment.TopLeft)
                .OnClick(editor, static e => e.SelectForegroundColor()),
            Ui.IconButton(Icons.Swap, "livery_swap", ButtonStyle.Quiet with { Height = 30, IconSize = 18 })
                .Pin(Alignment.TopRight)
                .OnClick(editor, static e => e.AlternateColors()))
        .Sized(88, 88);

    /// <summary>
    /// Hands out the fill inside the button, not the button's own face; it is white until the
    /// editor colours it.
    /// </summary>
    private static SceneObject Swatch(string tag, out Graphic color) =>
        Ui.CardButton(Ui.Fill(Color.White, Theme.ChipRadius).Sized(46, 46).Out(out color)).Padded(4).Named(tag).WithTooltip(tag);

    /// <summary>
    /// As wide as the view settings and docked with the same margin, so it sits right below them.
    /// </summary>
    private static SceneObject Joysticks(UICustomWrapEditor editor) => Ui.Row(
            Joystick("livery_pan", Icons.Move, new Vector2(68, 68), out editor.moveInputHandler),
            Joystick("livery_zoom", Icons.Search, new Vector2(120, 44), out editor.zoomInputHandler))
        .Named("Joysticks").Spaced(Theme.Padding).Aligned(Alignment.Center).Sized(SideWidth, BarHeight).OnPanel();

    private static SceneObject Joystick(string tag, Sprite icon, Vector2 size, out DirectionalInput input)
    {
        const float KnobSize = 36;
        const float WellRoom = 68;
        // Built before the input, which needs the knob's rectangle in order to move it.
        var knob = Ui.Stack(Ui.Icon(icon, size: 18)).Named("Knob").Sized(KnobSize, KnobSize).Pin(Alignment.Center)
            .With(new Box { Color = Theme.Divider, Radius = KnobSize / 2, Shadow = 4, BlocksPointer = false });
        // A square size makes a round stick that moves both ways; any other makes a horizontal
        // one, marked with minus and plus. The knob may travel until its edge meets the well's:
        // (68 - 36) / 2 = 16 for panning, (120 - 36) / 2 = 42 for zooming.
        var isRound = size.X == size.Y;
        input = new DirectionalInput
        {
            icon = knob.Rect,
            iconDistance = (size.X - KnobSize) / 2,
            mode = isRound ? DirectionalInput.Modes.Both : DirectionalInput.Modes.Horizontal,
        };
        var well = Ui.Area(tag,
                isRound ? null : Ui.Icon(Icons.Minus, Theme.Secondary, 16).Pin(Alignment.Left, Theme.WideGap),
                isRound ? null : Ui.Icon(Icons.Plus, Theme.Secondary, 16).Pin(Alignment.Right, Theme.WideGap),
                knob)
            .Sized(size.X, size.Y).With(new Box { Color = Theme.Ink, Radius = size.Y / 2 }, input);
        // Both wells stand in a box 68 high, though the zoom's is only 44, so their captions are
        // level.
        return Ui.Stack(Ui.Stack(well).Tall(WellRoom), Ui.Text(tag, TextStyle.Capitals)).Spaced(Theme.Gap);
    }

    /// <summary>Has no way to close it, since it closes itself when the upload has ended.</summary>
    private static SceneObject Upload(UICustomWrapEditor.UploadUI upload) => Ui.Screen("Saving",
            Ui.Backdrop(),
            Ui.Panel(Ui.Text("livery_saving", TextStyle.Heading), Ui.Busy(Ui.Literal().Out(out upload.progressText)))
                .Wide(UploadWidth).Pin(Alignment.Center))
        .OnTop(Theme.DialogOrder).With(new Modal()).Inactive().As(out upload.root);
}
