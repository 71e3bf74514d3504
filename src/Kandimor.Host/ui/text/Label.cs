using System.Diagnostics.CodeAnalysis;

namespace Kandimor.Host.UI;

/// <summary>Shows a text, with the tags color, sprite, mark, size, b, i, u and s unless it is <see cref="Literal"/>.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private readonly RichText _parsed = new();
    private readonly TextBlock _block = new();
    private (string Text, bool Literal)? _parsedFrom;
    private (TextFormat Format, Vector2 Box, float MinFontSize, bool Ellipsis)? _arrangedFor;
    private (TextFormat Format, float Width, Vector2 Size)? _measured;

    /// <summary>A label lets the pointer through unless told otherwise.</summary>
    public Label() => BlocksPointer = false;

    [AllowNull]
    public string Text { get; set => ChangeContent(ref field, value ?? ""); } = "";

    /// <summary>Shows tags as they are written, for text that a player typed.</summary>
    public bool Literal { get; set => ChangeContent(ref field, value); }

    public float FontSize { get; set => ChangeContent(ref field, value); } = 14;

    /// <summary>When above 0, the text shrinks as far as this size to fit its rectangle.</summary>
    public float MinFontSize { get; set => ChangeContent(ref field, value); }

    public FontWeight Weight { get; set => ChangeContent(ref field, value); } = FontWeight.Medium;

    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Left;

    public bool Wrap { get; set => ChangeContent(ref field, value); }

    /// <summary>Cuts text that does not fit and ends it with "…"; otherwise it overflows.</summary>
    public bool Ellipsis { get; set => ChangeContent(ref field, value); }

    /// <summary>Extra room between characters, in canvas units.</summary>
    public float LetterSpacing { get; set => ChangeContent(ref field, value); }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set => ChangeContent(ref field, value); } = 1;

    /// <summary>Gives all digits one width, so that a running number does not jitter.</summary>
    public bool TabularDigits { get; set => ChangeContent(ref field, value); }

    /// <summary>How far in every line but the first begins, in canvas units, so that the first stands out.</summary>
    public float HangingIndent { get; set => ChangeContent(ref field, value); }

    /// <summary>Draws only this many characters, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The number of characters and icons, without tags.</summary>
    public int CharacterCount => Parsed.Characters.Count;

    /// <summary>The text without its tags and icons.</summary>
    public string PlainText => Parsed.ToPlainText().Trim();

    /// <summary>The size of the text at its full font size, broken only where it has line breaks.</summary>
    public Vector2 PreferredSize => SizeWithin(float.PositiveInfinity);

    /// <summary>The size of the text as it is shown, after wrapping, shrinking and cutting.</summary>
    public Vector2 ShownSize => Arranged.Size;

    public override Texture MainTexture => GlyphAtlas.Texture;

    protected internal override bool FitsPixels => true;

    private TextFormat Format => new(FontSize, Weight, Wrap, LetterSpacing, LineSpacing, TabularDigits, HangingIndent);

    private RichText Parsed
    {
        get
        {
            if (_parsedFrom != (Text, Literal))
            {
                _parsed.Parse(Text, Literal);
                (_parsedFrom, _arrangedFor, _measured) = ((Text, Literal), null, null);
            }

            return _parsed;
        }
    }

    private TextBlock Arranged
    {
        get
        {
            var text = Parsed.Characters;
            var box = Area.Size;
            if (_arrangedFor == (Format, box, MinFontSize, Ellipsis))
                return _block;

            _block.ArrangeToFit(text, Format, box, MinFontSize > 0 ? MinFontSize : FontSize);
            if (Ellipsis)
                _block.Truncate(box);
            _arrangedFor = (Format, box, MinFontSize, Ellipsis);
            return _block;
        }
    }

    /// <summary>Sets the text from a buffer, making a string only if it differs; for values shown every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    /// <summary>The size of the text at its full font size when it may be that wide.</summary>
    public Vector2 SizeWithin(float width)
    {
        var text = Parsed.Characters;
        width = Wrap ? width : float.PositiveInfinity;
        if (_measured is { } measured && (measured.Format, measured.Width) == (Format, width))
            return measured.Size;

        _block.Arrange(text, Format, width);
        (_measured, _arrangedFor) = ((Format, width, _block.Size), null);
        return _block.Size;
    }

    /// <summary>How many lines the text takes at its full font size when it may be that wide.</summary>
    public int LinesWithin(float width)
    {
        width = Wrap ? width : float.PositiveInfinity;
        _block.Arrange(Parsed.Characters, Format, width);
        (_measured, _arrangedFor) = ((Format, width, _block.Size), null);
        return _block.Lines.Count;
    }

    public LayoutSize Measure(LayoutAxis axis)
    {
        var yields = Ellipsis || MinFontSize > 0;
        if (axis == LayoutAxis.Horizontal)
            return new LayoutSize(yields || Wrap ? 0 : PreferredSize.X, PreferredSize.X);

        var height = SizeWithin(this.Rect.Width).Y;
        return new LayoutSize(yields && Wrap ? Math.Min(FontSize * Typeface.LineHeight, height) : height, height);
    }

    /// <summary>The caret before a character, in the label's own space: as high as its line and without width.</summary>
    public Rect CaretRect(int index)
    {
        var block = Arranged;
        var line = block.LineOf(index);
        var origin = TextMesher.OriginOf(line, block, Area, Align);
        var foot = origin + new Vector2(block.CaretX(line, Math.Max(index, 0)), line.Baseline - line.Bottom);
        return new Rect(foot, new Vector2(0, line.Height));
    }

    /// <summary>The caret index nearest to a point in the label's own space.</summary>
    public int CaretIndexAt(Vector2 localPoint)
    {
        (TextBlock block, Rect area) = (Arranged, Area);
        var top = TextMesher.OriginOf(block.Lines[0], block, area, Align).Y + block.Lines[0].Baseline;
        var line = block.LineAt(top - localPoint.Y);
        return block.CaretIndex(line, localPoint.X - TextMesher.OriginOf(line, block, area, Align).X);
    }

    protected override void BuildMesh(UiMesh mesh, Rect area) =>
        new TextMesher(mesh, Arranged, area, Align, Color, Grid).Add(VisibleCharacters);
}
