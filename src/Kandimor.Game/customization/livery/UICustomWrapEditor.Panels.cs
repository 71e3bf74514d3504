/*
 * Panel handlers store a limited value and call UpdateUI, which writes the whole state of the
 * editor back to the panels, whichever setting changed. Each Show method fills one panel and shows
 * it only for its own tool, except the global one. What depends on open work, the clipboard or
 * undo history is kept apart in ShowAvailableActions.
 */
using Game.Settings;

namespace UI;

// The settings that hold for every tool, and what all of the panels show.
public sealed partial class UICustomWrapEditor
{
    private const int MAX_SNAP_VALUE = 10;

    /// <summary>
    /// These four arrays are indexed by the number of an enum value, so their order must follow
    /// that of the enum, and a new value needs a tag here.
    /// </summary>
    private static readonly string[] PaintMaskTags = ["body", "glasses", "both"];
    private static readonly string[] LineModeTags = ["livery_free_hand", "livery_straight", "livery_angled"];
    private static readonly string[] SelectModeTags = ["add", "subtract", "intersect"];
    private static readonly string[] SelectToolTags = ["box", "circle", "magic_wand", "by_color"];

    /// <summary>In the order of <see cref="Tools"/>.</summary>
    internal Selectable[] toolIcons = [];

    internal Button undoButton = null!;
    internal Button redoButton = null!;

    /// <summary>Its material draws a line every "_Step" pixels.</summary>
    internal Renderer snapGrid = null!;

    internal GlobalSettings globalSettings = new();
    internal MoveSettings moveSettings = new();
    internal DrawSettings drawSettings = new();
    internal BucketSettings bucketSettings = new();
    internal SelectSettings selectSettings = new();
    internal TextSettings textSettings = new();
    internal GradientSettings gradientSettings = new();

    private bool showVehicle = true;
    private int snapValue = 1;
    private bool gridEnabled;
    private float previewZoom;

    public void UpdateShowVehicle(bool value) => Set(out showVehicle, value);

    /// <summary>
    /// A share of 0.34 gives 3.4 and so 3 pixels. The lower limit of 1 keeps the snap step and the
    /// grid spacing from becoming zero.
    /// </summary>
    public void UpdateSnapValue(float value) =>
        Set(out snapValue, Math.Clamp(Maths.RoundToInt(value * MAX_SNAP_VALUE), 1, MAX_SNAP_VALUE));

    public void UpdateGridEnabled(bool value) => Set(out gridEnabled, value);

    public void UpdatePreviewZoom(float value) => Set(out previewZoom, Maths.Clamp01(value));

    /// <summary>
    /// The mode is kept in the document and not copied here; ShowGlobalSettings reads it back from
    /// there.
    /// </summary>
    public void ToggleGlassesMask()
    {
        Document.paintMaskMode = Next(Document.paintMaskMode);
        UpdateUI();
    }

    /// <summary>
    /// Takes a share, not a percentage: 0.256 is shown as 26%. Values above 1 are fine, as the zoom
    /// uses them.
    /// </summary>
    private static string Percent(float share) => string.Create(Locales.Culture, $"{share * 100:##0}%");

    private static string Captioned(string tag, string value) => $"{Language.GetString(tag)}: {value}";

    /// <summary>
    /// The out parameter refers to the field itself, so the new value is already in place when
    /// UpdateUI reads it.
    /// </summary>
    private void Set<T>(out T setting, T value)
    {
        setting = value;
        UpdateUI();
    }

    /// <summary>
    /// Calls every panel's method even when its tool is not chosen, so hidden panels are up to date
    /// when they appear. It reads brushes, fonts and the document, which must be there by the first
    /// call.
    /// </summary>
    private void UpdateUI()
    {
        // An icon's place in the array is taken as the number of its tool, so reordering the icons
        // alone would mark the wrong one.
        foreach (var (index, icon) in toolIcons.Index())
            icon.IsChosen = (Tools)index == currentTool;
        (fg_colorButton.Color, bg_colorButton.Color) = (fg_color, bg_color);
        moveSettings.root.Active = currentTool == Tools.Move;
        ShowGlobalSettings(globalSettings);
        ShowDrawSettings(drawSettings);
        ShowBucketSettings(bucketSettings);
        ShowSelectSettings(selectSettings);
        ShowTextSettings(textSettings);
        ShowGradientSettings(gradientSettings);
    }

    private void ShowGlobalSettings(GlobalSettings panel)
    {
        Vehicle.Active = showVehicle;
        // The flat preview is made translucent only while the vehicle is shown with it.
        preview.Color = Color.White.WithAlpha(showVehicle ? BesideVehicleOpacity : 1);
        snapGrid.Enabled = gridEnabled;
        snapGrid.Properties["_Step"] = snapValue;

        // The stored zoom is the amount added to full size: 0.25 scales the preview by 1.25 and
        // reads 125%, while the slider stays at 0.25.
        panel.preview.Object.Scaled(1 + previewZoom);
        panel.previewZoom.Show("zoom", previewZoom, Percent(1 + previewZoom));
        // The cast matters: whole-number division would give 0 for every snap value below 10,
        // where 3 should put the slider at 0.3.
        panel.snap.Show("snap", (float)snapValue / MAX_SNAP_VALUE, $"{snapValue}px");
        // Toggles are set silently throughout these methods, so that showing a state is not taken
        // for a user's change and sent back to the handlers.
        panel.showVehicle.SetSilently(showVehicle);
        panel.gridEnabled.SetSilently(gridEnabled);
        panel.paintMaskText.Text =
            $"{Language.GetString("paint")} {Language.GetString(PaintMaskTags[(int)Document.paintMaskMode])}";
    }

    private void ShowDrawSettings(DrawSettings panel)
    {
        // Brush and eraser share this panel, and so their size, opacity, tip and line mode.
        panel.root.Active = currentTool is Tools.Draw or Tools.Eraser;
        panel.size.Show("size", (float)brushSize / MAX_BRUSH_SIZE, $"{brushSize}px");
        panel.opacity.Show("opacity", opacity, Percent(opacity));
        panel.brush.Sprite = brushes[currentBrush];
        panel.line.Show((int)lineMode, Language.GetString(LineModeTags[(int)lineMode]));
    }

    private void ShowBucketSettings(BucketSettings panel)
    {
        panel.root.Active = currentTool == Tools.Bucket;
        panel.sensibility.Show("sensibility", bucket_sensibility, Percent(bucket_sensibility));
        panel.connected.SetSilently(bucket_connected);
        panel.connectedCorners.SetSilently(bucket_connectedCorners);
        // Corners only matter to a fill that spreads through connected pixels, so the toggle is
        // locked, with its value kept, while that is off.
        panel.connectedCorners.Interactable = bucket_connected;
        panel.detectAlpha.SetSilently(bucket_detectAlpha);
        panel.modifyAlpha.SetSilently(bucket_modifyAlpha);
    }

    private void ShowSelectSettings(SelectSettings panel)
    {
        panel.root.Active = currentTool == Tools.Select;
        panel.mode.Show((int)select_mode, Captioned("mode", Language.GetString(SelectModeTags[(int)select_mode])));
        panel.tool.Show((int)select_tool, Captioned("tool", Language.GetString(SelectToolTags[(int)select_tool])));
        panel.boxSettings.Active = select_tool is SelectionTool.Box or SelectionTool.Circle;
        // The magic wand and selection by colour share these settings, as both use the
        // sensibility. The corner option is shown for the wand alone.
        panel.wandSettings.Active = !panel.boxSettings.Active;
        panel.sensibility.Show("sensibility", select_sensibility, Percent(select_sensibility));
        panel.connectCorners.Object.Active = select_tool == SelectionTool.MagicWand;
    }

    private void ShowTextSettings(TextSettings panel)
    {
        panel.root.Active = currentTool == Tools.Text;
        panel.fontSize.Show("font_size", text_fontSize, string.Create(Locales.Culture, $"{text_fontSize:##0}px"));
        // Written only when it differs, so a refresh caused by typing does not set the field to
        // the text it already holds.
        if (panel.text.Text != text_text)
            panel.text.SetSilently(text_text);
        panel.transform.Show(text_transformMode ? 1 : 0, Language.GetString(text_transformMode ? "livery_turn" : "livery_drag"));
        panel.fontText.Show(panel.fonts[text_font]);
    }

    private void ShowGradientSettings(GradientSettings panel)
    {
        panel.root.Active = currentTool == Tools.Gradient;
        // Passes the step count itself and not a share of the maximum, unlike the other sliders,
        // matching Gradient_Steps, which takes a count too.
        panel.steps.Show("steps", gradient_steps, $"{gradient_steps}");
        panel.mode.Show(gradient_shape ? 1 : 0, Language.GetString(gradient_shape ? "livery_circular" : "livery_linear"));
    }

    /// <summary>
    /// UpdateUI does not call this, so it has to be run separately whenever the history, the
    /// selection, the copy or open work may have changed. The openWork parts appear only while a
    /// paste, text or gradient is still waiting to be anchored or cancelled.
    /// </summary>
    private void ShowAvailableActions()
    {
        (undoButton.Interactable, redoButton.Interactable) = (Document.History.CanUndo, Document.History.CanRedo);
        selectSettings.clear.Interactable = selectSettings.copy.Interactable = areaSelected;
        selectSettings.paste.Interactable = select_copy is not null;
        selectSettings.openWork.Active = select_pasteObj is not null;
        textSettings.openWork.Active = text_obj is not null;
        gradientSettings.openWork.Active = gradient_obj is not null;
    }
}
