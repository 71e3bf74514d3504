using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kandimor.Host.UI;

/// <summary>One weight of the interface font; it shapes each character and pair once and remembers the answer.</summary>
internal sealed class Typeface
{
    /// <summary>Ems from the top of a line to its baseline.</summary>
    public const float Ascent = 0.969f;

    /// <summary>Ems from one baseline to the next.</summary>
    public const float LineHeight = 1.211f;

    /// <summary>The height of a capital letter in ems.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Dictionary<FontWeight, Typeface> Loaded = [];
    private static readonly Feature[] Proportional = [Feature.Parse("-calt"), Feature.Parse("-liga")];
    private static readonly Feature[] Tabular = [.. Proportional, Feature.Parse("+tnum")];

    private readonly Dictionary<(char Character, bool Tabular), Glyph> _glyphs = [];
    private readonly Dictionary<(char Left, char Right), float> _kerning = [];
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    private Typeface(FontWeight weight)
    {
        Outlines = SKTypeface.FromData(SKData.CreateCopy(FontPack.Read(weight)));
        _unitsPerEm = Outlines.UnitsPerEm;
        _shaper = new Font(new Face(Outlines.OpenStream().ToHarfBuzzBlob(), 0));
        _shaper.SetScale(Outlines.UnitsPerEm, Outlines.UnitsPerEm);
    }

    public SKTypeface Outlines { get; }

    public static Typeface Of(FontWeight weight) =>
        Loaded.TryGetValue(weight, out Typeface? typeface) ? typeface : Loaded[weight] = new Typeface(weight);

    /// <summary>The glyph of a character; tabular digits are all equally wide.</summary>
    public Glyph GlyphOf(char character, bool tabular = false)
    {
        if (_glyphs.TryGetValue((character, tabular), out Glyph glyph))
            return glyph;

        var advance = Shape([character], tabular ? Tabular : Proportional);
        return _glyphs[(character, tabular)] = new Glyph((ushort)_buffer.GetGlyphInfoSpan()[0].Codepoint, advance);
    }

    /// <summary>The ems by which the second character moves when it follows the first.</summary>
    public float Kerning(char left, char right)
    {
        if (_kerning.TryGetValue((left, right), out float kerning))
            return kerning;

        var apart = GlyphOf(left).Advance + GlyphOf(right).Advance;
        return _kerning[(left, right)] = Shape([left, right], Proportional) - apart;
    }

    private float Shape(ReadOnlySpan<char> text, Feature[] features)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(text);
        _buffer.GuessSegmentProperties();
        _shaper.Shape(_buffer, features);

        var advance = 0;
        foreach (var position in _buffer.GetGlyphPositionSpan())
            advance += position.XAdvance;
        return advance / _unitsPerEm;
    }
}
