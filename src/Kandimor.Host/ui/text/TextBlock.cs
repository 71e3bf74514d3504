namespace Kandimor.Host.UI;

/// <summary>Breaks styled characters into lines and places them, with kerning; it reuses its lists.</summary>
internal sealed class TextBlock
{
    /// <summary>The width and height of an inline icon in ems.</summary>
    public const float IconSize = 1.15f;

    /// <summary>Rounding must not break a line in a box that was sized from this very text.</summary>
    private const float Slack = 0.01f;

    private const float ShrinkStep = 0.5f;
    private const char EllipsisMark = '…';

    private TextFormat _format;

    public List<PlacedCharacter> Characters { get; } = [];

    /// <summary>At least one line, even for an empty text, so that a caret has a place.</summary>
    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public void Arrange(List<StyledCharacter> text, TextFormat format, float width)
    {
        _format = format;
        Characters.Clear();
        Lines.Clear();
        do
            AddLine(text, format.Wrap ? width + Slack : float.PositiveInfinity);
        while (Characters.Count < text.Count);

        if (text is [.., { Value: '\n' }])
            AddLine(text, width);
        Measure();
    }

    /// <summary>Arranges at the largest size, down to <paramref name="smallest"/>, at which the text fits the box.</summary>
    public void ArrangeToFit(List<StyledCharacter> text, TextFormat format, Vector2 box, float smallest)
    {
        Arrange(text, format, box.X);
        while (_format.FontSize > smallest && (Size.X > box.X + Slack || Size.Y > box.Y + Slack || SplitsAWord()))
            Arrange(text, format with { FontSize = Math.Max(_format.FontSize - ShrinkStep, smallest) }, box.X);
    }

    /// <summary>Drops the lines below the box, and ends with an ellipsis every line after which text is missing.</summary>
    public void Truncate(Vector2 box)
    {
        var kept = 1;
        while (kept < Lines.Count && Lines[kept].Bottom <= box.Y + Slack)
            kept++;

        var droppedLines = kept < Lines.Count;
        Lines.RemoveRange(kept, Lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            if (Lines[i].Width > box.X + Slack || (droppedLines && i == kept - 1))
                Lines[i] = EndWithEllipsis(Lines[i], box.X);
        }

        Measure();
    }

    /// <summary>The line on which a caret before that character stands.</summary>
    public TextLine LineOf(int index)
    {
        foreach (var line in Lines)
        {
            if (index < line.End)
                return line;
        }

        return Lines[^1];
    }

    /// <summary>The line at a depth below the top of the text, or the nearest one.</summary>
    public TextLine LineAt(float depth)
    {
        foreach (var line in Lines)
        {
            if (depth < line.Bottom)
                return line;
        }

        return Lines[^1];
    }

    /// <summary>How far along its line a caret before that character stands.</summary>
    public float CaretX(TextLine line, int index) =>
        line.Start == line.End ? (line.Top > 0 ? _format.HangingIndent : 0)
        : index < line.End ? Characters[index].X
        : Characters[line.End - 1].Right;

    /// <summary>The caret index nearest to a distance along a line.</summary>
    public int CaretIndex(TextLine line, float x)
    {
        var last = line == Lines[^1] ? line.End : line.End - 1;
        for (var i = line.Start; i < last; i++)
        {
            if (x < (Characters[i].X + Characters[i].Right) / 2 && !char.IsLowSurrogate(Characters[i].Style.Value))
                return i;
        }

        return last;
    }

    private void AddLine(List<StyledCharacter> text, float width)
    {
        var (start, indent) = (Characters.Count, Lines.Count > 0 ? _format.HangingIndent : 0);
        var lastBreak = start;
        for (var i = start; i < text.Count; i++)
        {
            var placed = i > start ? Place(text[i], Characters[i - 1]) : Place(text[i], null, indent);
            if (placed.Right > width && i > start && !text[i].IsSpace && !text[i].IsHidden)
            {
                if (lastBreak > start)
                    Characters.RemoveRange(lastBreak, i - lastBreak);
                break;
            }

            Characters.Add(placed);
            if (text[i].Value == '\n')
                break;
            if (AllowsBreakAfter(text[i]))
                lastBreak = i + 1;
        }

        float top = Lines is [.., var above] ? above.Top + above.Height * _format.LineSpacing : 0;
        Lines.Add(CloseLine(start, Characters.Count, top, wrapped: Characters.Count < text.Count));
    }

    private static bool AllowsBreakAfter(StyledCharacter character) => character.IsSpace || character.Value is '-' or '\n';

    private TextLine CloseLine(int start, int end, float top, bool wrapped)
    {
        float width = 0;
        float size = start == end ? _format.FontSize : 0;
        for (var i = start; i < end; i++)
        {
            var placed = Characters[i];
            size = Math.Max(size, placed.Size);
            if (!placed.Style.IsHidden && !(wrapped && placed.Style.IsSpace))
                width = placed.Right;
        }

        return new TextLine(start, end, width, top, size);
    }

    /// <param name="lineStart">Where the first character of a line goes.</param>
    private PlacedCharacter Place(StyledCharacter character, PlacedCharacter? previous, float lineStart = 0)
    {
        var typeface = Typeface.Of(character.Has(TextEffects.Bold) ? FontWeight.Bold : _format.Weight);
        var size = _format.FontSize * character.Scale;
        var x = previous?.Right ?? lineStart;
        if (previous is { } left && !character.IsHidden)
        {
            x += _format.LetterSpacing;
            if (left.Typeface == typeface && Kerns(left.Style) && Kerns(character))
                x += typeface.Kerning(left.Style.Value, character.Value) * size;
        }

        return new PlacedCharacter(character, typeface, GlyphOf(character, typeface), size, x);
    }

    private Glyph GlyphOf(StyledCharacter character, Typeface typeface) => character switch
    {
        { Icon: not null } => new Glyph(0, IconSize),
        { IsHidden: true } => default,
        { IsSpace: true } => typeface.GlyphOf(' '),
        _ => typeface.GlyphOf(character.Value, IsTabular(character)),
    };

    private bool IsTabular(StyledCharacter character) => _format.TabularDigits && char.IsAsciiDigit(character.Value);

    private bool Kerns(StyledCharacter character) => character is { Icon: null, IsHidden: false } && !IsTabular(character);

    private bool SplitsAWord()
    {
        for (var i = 0; i < Lines.Count - 1; i++)
        {
            if (!AllowsBreakAfter(Characters[Lines[i].End - 1].Style))
                return true;
        }

        return false;
    }

    /// <summary>The ellipsis takes the place of the last character at which it still fits.</summary>
    private TextLine EndWithEllipsis(TextLine line, float width)
    {
        for (var i = line.End - 1; i >= line.Start; i--)
        {
            PlacedCharacter? previous = i > line.Start ? Characters[i - 1] : null;
            var ellipsis = Place(
                Characters[i].Style with { Value = EllipsisMark, Icon = null }, previous, Characters[line.Start].X);
            if (previous is { } left && (ellipsis.Right > width + Slack || left.Style.IsSpace))
                continue;

            Characters[i] = ellipsis;
            return line with { End = i + 1, Width = ellipsis.Right };
        }

        return line;
    }

    private void Measure()
    {
        float width = 0;
        foreach (var line in Lines)
            width = Math.Max(width, line.Width);
        Size = new Vector2(width, Lines[^1].Bottom);
    }
}
