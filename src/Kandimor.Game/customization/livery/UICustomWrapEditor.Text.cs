namespace UI;

// The text tool, whose label stays open until it is anchored or cancelled.
public sealed partial class UICustomWrapEditor
{
    public const int SmallestFontSize = 2;
    public const int TEXT_MAX_FONT_SIZE = 50;

    private string text_text = "VORLANIX";
    private float text_fontSize = 14;
    private int text_font;

    /// <summary>Whether a drag turns the label instead of moving it.</summary>
    private bool text_transformMode;

    private bool text_outline;
    private bool text_outlineCorners;
    private TextPaint? text_obj;
    private TextPaint? _drawnText;

    /// <summary>Where the open label or paste was when the last press ended, from the sheet's centre.</summary>
    private Int2 transformPos;

    private float transformAngle;

    public void Text_FontSize(float value) => Set(out text_fontSize, value);

    public void Text_UpdateText(string value) => Set(out text_text, value);

    public void Text_TransformMode() => Set(out text_transformMode, !text_transformMode);

    public void Text_ChangeFont() => Set(out text_font, (text_font + 1) % textSettings.fonts.Length);

    public void Text_Outline(bool value) => Set(out text_outline, value);

    public void Text_OutlineCorners(bool value) => Set(out text_outlineCorners, value);

    public void Text_New()
    {
        if (initializing)
            return;

        Text_Anchor();
        (transformPos, transformAngle) = (view.GetTexturePos(Screen.Size / 2) - LiverySheet.Centre, 0);
        Document.drawArea.Begin();
        text_obj = TextAt(transformPos, transformAngle);
        ShowText();
    }

    public void Text_Anchor()
    {
        if (text_obj is not null)
            Document.Apply2BaseImage();
        Text_Cancel();
    }

    public void Text_Cancel()
    {
        if (text_obj is not null)
            Document.drawArea.Clear();
        text_obj = _drawnText = null;
    }

    private TextPaint TextAt(Int2 position, float angle) => new(
        text_text, textSettings.fonts[text_font], text_fontSize, position, angle, fg_color,
        text_outline ? bg_color : null, text_outlineCorners);

    private void StepText()
    {
        if (text_obj is not { } label)
            return;

        if (Pressed is not { } pixel)
        {
            (transformPos, transformAngle) = (label.Position, label.Angle);
            text_obj = TextAt(transformPos, transformAngle);
        }
        else
        {
            text_obj = text_transformMode
                ? TextAt(transformPos, transformAngle + TurnTo(pixel))
                : TextAt(Moved(transformPos, pixel - transformStartPos), transformAngle);
        }
    }

    /// <summary>The degrees by which the press has gone round the label.</summary>
    private float TurnTo(Int2 pixel)
    {
        var pivot = LiverySheet.Centre + transformPos;
        (Vector2 from, Vector2 to) = (transformStartPos - pivot, pixel - pivot);
        return from == Vector2.Zero || to == Vector2.Zero ? 0 : Maths.DeltaAngle(from.Angle, to.Angle);
    }

    /// <summary>The outline belongs to the tool: it shows, and is baked, only while that is current.</summary>
    private void ShowText()
    {
        var shown = text_obj is { } label && currentTool != Tools.Text ? label with { Outline = null } : text_obj;
        if (shown != _drawnText)
            shown?.Draw(Document.drawArea);
        _drawnText = shown;
    }
}
