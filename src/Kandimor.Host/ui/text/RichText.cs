/*
 * Walks the text once, keeping a current style that tags change and that is copied into each
 * character added. Tags yield no characters, except that a known sprite adds one placeholder.
 * Colours nest by means of a stack, whereas the other styles have a single value that their
 * closing tag resets. Each parse clears and refills the same list, so a caller that holds
 * Characters sees it change.
 */
using System.Globalization;

namespace Kandimor.Host.UI;

/// <summary>Turns a text with tags into styled characters; a tag it does not understand stays as it was written.</summary>
internal sealed class RichText
{
    private const float SmallestScale = 0.25f;
    private const float LargestScale = 3;

    private readonly List<StyledCharacter> _characters = [];
    private readonly Stack<Color> _colors = [];
    private StyledCharacter _style;

    public List<StyledCharacter> Characters => _characters;

    public void Parse(ReadOnlySpan<char> text, bool literal)
    {
        _characters.Clear();
        _colors.Clear();
        _style = new StyledCharacter(' ');
        for (var i = 0; i < text.Length; i++)
        {
            // The distance from '<' to '>': for "<b>" it is 2, the tag is "b", and skipping 2 plus
            // the loop's own step lands after '>'. Without a '>' it is -1 and the bracket is kept
            // as text.
            var tagLength = !literal && text[i] == '<' ? text[i..].IndexOf('>') : 0;
            // A refused tag adds only its '<', and the scan goes on with the next character, so in
            // "<x<b>" the inner tag still works. The escaped bracket turns into '<' only after
            // this test and therefore cannot open a tag.
            if (tagLength > 0 && ApplyTag(text.Slice(i + 1, tagLength - 1)))
                i += tagLength;
            else
                _characters.Add(_style with { Value = text[i] == Markup.PlainBracket ? '<' : text[i] });
        }
    }

    /// <summary>The text as a reader would say it: no tags and no icons.</summary>
    public string ToPlainText() => string.Concat(_characters.Where(c => c.Icon is null).Select(c => c.Value));

    /// <summary>
    /// Returns false to have the tag shown as written, so a branch must not touch the style before
    /// it knows that the value is valid.
    /// </summary>
    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        ReadOnlySpan<char> name = equals < 0 ? tag : tag[..equals];
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        return name switch
        {
            "color" => PushColor(TagColors.Parse(value)),
            ['#', ..] => PushColor(TagColors.Parse(tag)),
            "/color" => PopColor(),
            "mark" => TagColors.Parse(value) is { } mark && Restyle(_style with { Mark = mark }),
            "/mark" => Restyle(_style with { Mark = null }),
            "size" => ParseScale(value) is { } scale && Restyle(_style with { Scale = scale }),
            "/size" => Restyle(_style with { Scale = 1 }),
            "sprite" => int.TryParse(value, CultureInfo.InvariantCulture, out int index) && AddIcon(index),
            "sprite name" => AddIcon(TextIcons.IndexOf(value)),
            ['/', var letter] => EffectOf(letter) is { } off && Restyle(_style with { Effects = _style.Effects & ~off }),
            [var letter] => EffectOf(letter) is { } on && Restyle(_style with { Effects = _style.Effects | on }),
            _ => false,
        };
    }

    private static TextEffects? EffectOf(char letter) => letter switch
    {
        'b' => TextEffects.Bold,
        'i' => TextEffects.Italic,
        'u' => TextEffects.Underline,
        's' => TextEffects.Strike,
        _ => null,
    };

    /// <summary>
    /// The percent sign is required: "150%" gives 1.5, "10%" is raised to 0.25, and "150" gives
    /// null.
    /// </summary>
    private static float? ParseScale(ReadOnlySpan<char> value) =>
        value is [.. var digits, '%'] && int.TryParse(digits, CultureInfo.InvariantCulture, out int percent)
            ? Math.Clamp(percent / 100f, SmallestScale, LargestScale)
            : null;

    private bool PushColor(Color? color)
    {
        if (color is null)
            return false;

        _colors.Push(color.Value);
        return Restyle(_style with { Color = color });
    }

    /// <summary>
    /// With red and then blue open, the first close returns to red and the second to null, the
    /// label's own colour. A surplus close is swallowed too.
    /// </summary>
    private bool PopColor()
    {
        _colors.TryPop(out _);
        return Restyle(_style with { Color = _colors.TryPeek(out Color outer) ? outer : null });
    }

    /// <summary>An icon that nobody has added is left out, so that no raw tag shows.</summary>
    private bool AddIcon(int? index)
    {
        if (index is { } known && TextIcons.Has(known))
            _characters.Add(_style with { Value = StyledCharacter.IconPlaceholder, Icon = known });
        return true;
    }

    private bool Restyle(StyledCharacter style)
    {
        _style = style;
        return true;
    }
}
