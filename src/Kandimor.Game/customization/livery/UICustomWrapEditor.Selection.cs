/*
 * Marks part of the livery by a drawn shape or a colour region, and moves copies of it about.
 * While the tool is current, StepSelection runs on each frame and pointer release: a press builds
 * select_graphic or drags the open paste, and the first step without a press merges the shape into
 * Document.Selection. A paste stays in the document's draw area until it is anchored or cancelled.
 * The drag origin, transformPos, is shared with the text tool.
 */
namespace UI;

// The selection tool, with copy and paste.
public sealed partial class UICustomWrapEditor
{
    /// <summary>Outlines the selection or the paste, and shades the rest.</summary>
    internal MaskOutline maskFinalOutline = null!;

    /// <summary>Outlines the shape being drawn.</summary>
    internal MaskOutline maskOutline = null!;

    private SelectionMode select_mode;
    private SelectionTool select_tool;
    private bool select_lock;
    private float select_sensibility;
    private bool select_connectCorners;
    private bool select_detectAlpha;

    /// <summary>The shape being drawn.</summary>
    private byte[]? select_graphic;

    private Clipping? select_copy;

    /// <summary>The open paste, and how far it lies from where it was copied.</summary>
    private (Clipping Copy, Int2 Offset)? select_pasteObj;

    public bool areaSelected => Document.Selection is not null;

    public void Select_Mode()
    {
        Set(out select_mode, Next(select_mode));
        maskOutline.Renderer.Properties["_Outside"] = select_mode == SelectionMode.Subtract ? 0 : 1;
    }

    public void Select_Tool() => Set(out select_tool, Next(select_tool));

    public void Select_Lock(bool value) => select_lock = value;

    public void Select_Sensibility(float value) => Set(out select_sensibility, value);

    public void Select_DetectAlpha(bool value) => select_detectAlpha = value;

    public void Select_ConnectedCorners(bool value) => select_connectCorners = value;

    public void Select_ClearSelection()
    {
        // Document.Select records a history step even when nothing changes, so clearing no
        // selection is skipped.
        if (areaSelected)
            Document.Select(null);
    }

    public void Select_Copy()
    {
        // Without a selection the earlier copy is kept, and can still be pasted.
        if (Document.Selection is { } selection)
            select_copy = new Clipping(Document.Image, selection);
    }

    public void Select_Paste()
    {
        if (select_copy is null)
            return;

        Select_ClearSelection();
        // An earlier paste must be baked before Begin prepares the draw area for the new one. The
        // zero offset then puts the copy exactly where it was taken from.
        Select_Anchor();
        Document.drawArea.Begin(PaintEffect.Paste);
        PlacePaste(select_copy, transformPos = default);
    }

    public void Select_Anchor()
    {
        // With no paste open this adds no history step, so AnchorAllBut can call it on any change
        // of tool.
        if (select_pasteObj is not null)
            Document.Apply2BaseImage();
        Select_CancelPaste();
    }

    public void Select_CancelPaste()
    {
        if (select_pasteObj is not null)
            Document.drawArea.Clear();
        select_pasteObj = null;
    }

    private void StepSelection()
    {
        // An open paste takes the drag before any new shape can. Its offset is worked out from the
        // whole drag, as transformPos stays put until release: from (10, 0), a drag of (30, -5)
        // gives (40, -5), unless Moved clamps it. A colour region is found once per press, from
        // the starting pixel.
        if (Pressed is not { } pixel)
            EndSelecting();
        else if (select_pasteObj is { } paste)
            PlacePaste(paste.Copy, Moved(transformPos, pixel - transformStartPos));
        else if (select_tool is SelectionTool.Box or SelectionTool.Circle)
            DrawShape(pixel - transformStartPos);
        else
            select_graphic ??= RegionAt(transformStartPos);
    }

    private void PlacePaste(Clipping copy, Int2 offset)
    {
        // Redraws only for another copy or offset, so a paste held still is not drawn again; the
        // first placement differs from null.
        if (select_pasteObj != (copy, offset))
            copy.Draw(Document.drawArea, offset);
        select_pasteObj = (copy, offset);
    }

    private void DrawShape(Int2 drag)
    {
        select_graphic ??= new byte[LiverySheet.PixelCount];
        var end = transformStartPos + (select_lock ? SelectionShapes.Squared(drag) : drag);
        SelectionShapes.Draw(select_graphic, transformStartPos, end, round: select_tool == SelectionTool.Circle);
        maskOutline.Redraw(select_graphic);
    }

    /// <summary>None beside the sheet: a press there leaves the selection as it was.</summary>
    private byte[]? RegionAt(Int2 seed) => view.Shows(seed)
        ? new ColorRegion(select_sensibility, select_detectAlpha, select_tool == SelectionTool.MagicWand, select_connectCorners)
            .Find(Document.Image, seed, view.Visible)
        : null;

    private void EndSelecting()
    {
        // This runs on every step without a press, so the null check keeps idle frames out of the
        // history.
        if (select_graphic is not null)
            Document.Select(SelectionShapes.Combine(Document.Selection, select_graphic, select_mode));
        select_graphic = null;
        // The next drag continues from where the paste was dropped.
        transformPos = select_pasteObj?.Offset ?? default;
    }

    private void ShowSelection()
    {
        maskOutline.Show(select_graphic);
        // An open paste's mask takes precedence over the selection. The shift is a share of the
        // sheet, so an offset of half its width gives 0.5.
        var (mask, shift) = (select_pasteObj?.Copy.Mask ?? Document.Selection, (select_pasteObj?.Offset ?? default) / LiverySheet.Size);
        maskFinalOutline.Show(mask);
        maskFinalOutline.Renderer.Properties["_Shift"] = shift;

        // The settings panel's preview shades the same.
        var shade = globalSettings.selection;
        (shade.Enabled, shade.Texture) = (mask is not null, maskFinalOutline.Texture);
        shade.Material?.Properties["_Shift"] = shift;
    }
}
