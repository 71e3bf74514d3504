/*
 * Holds the editing rules of a text field as an immutable value, apart from input and drawing.
 * Caret is the end that moves and Anchor the end that stays; they are equal when nothing is
 * selected. Erase and Insert both go through Replace, which swaps the selection for new text and
 * leaves the caret behind it.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kandimor.Host.UI;

/// <summary>A text with a caret and a selection. Every edit gives a new one, and none splits a character.</summary>
internal readonly partial record struct TextDraft(string Text, int Caret, int Anchor)
{
    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public TextDraft SelectAll() => new(Text, Text.Length, 0);

    public TextDraft MoveTo(int index, bool selects)
    {
        var caret = Math.Clamp(index, 0, Text.Length);
        return new TextDraft(Text, caret, selects ? Anchor : caret);
    }

    /// <summary>Moves by a character or a word; a plain step out of a selection stops at its edge.</summary>
    public TextDraft Step(int direction, bool byWord, bool selects)
    {
        if (HasSelection && !selects)
            return MoveTo(direction < 0 ? SelectionStart : SelectionEnd, false);
        return MoveTo(byWord ? WordEdge(direction) : CharacterEdge(direction), selects);
    }

    /// <summary>
    /// Without a selection, it first selects up to the neighbouring edge and then removes that. At
    /// the end of the text in that direction the step selects nothing, so the text stays as it is.
    /// </summary>
    public TextDraft Erase(int direction, bool byWord) =>
        (HasSelection ? this : Step(direction, byWord, selects: true)).Replace("");

    /// <summary>Puts in as much of the text as the kind and the limit allow; a limit of 0 is none.</summary>
    public TextDraft Insert(string typed, TextKind kind, int limit)
    {
        var draft = this;
        // Each rune is tried alone, and a refused one is skipped: "1a2" typed into an empty
        // Integer field gives "12". The first accepted rune replaces the selection, which survives
        // if none is accepted.
        foreach (var rune in typed.ReplaceLineEndings(kind == TextKind.Paragraphs ? "\n" : " ").EnumerateRunes())
        {
            var next = draft.Replace(rune.ToString());
            // Length counts UTF-16 units, so an emoji outside the basic plane uses up two.
            if (limit > 0 && next.Text.Length > limit)
                break;
            if ((rune.Value == '\n' || !Rune.IsControl(rune)) && Accepts(kind, next.Text))
                draft = next;
        }

        return draft;
    }

    private static bool Accepts(TextKind kind, string text) => kind switch
    {
        TextKind.Integer => IntegerSoFar().IsMatch(text),
        TextKind.Decimal => DecimalSoFar().IsMatch(text),
        _ => true,
    };

    /// <summary>
    /// Matches unfinished numbers too, such as "" and "-", since a number is typed one character at
    /// a time.
    /// </summary>
    [GeneratedRegex("^-?[0-9]*$")]
    private static partial Regex IntegerSoFar();

    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]*$")]
    private static partial Regex DecimalSoFar();

    private TextDraft Replace(string selection)
    {
        var caret = SelectionStart + selection.Length;
        return new TextDraft(Text[..SelectionStart] + selection + Text[SelectionEnd..], caret, caret);
    }

    private int CharacterEdge(int direction)
    {
        // These are the starts of whole text elements, so a letter and its combining accent are
        // passed in one step. With no start before the caret the default is 0.
        var (caret, starts) = (Caret, StringInfo.ParseCombiningCharacters(Text));
        return direction < 0
            ? starts.LastOrDefault(start => start < caret)
            : starts.FirstOrDefault(start => start > caret, Text.Length);
    }

    /// <summary>
    /// Blanks next to the caret are passed first. In "ab cd ", going left from 6 gives 3, and going
    /// right from 2 gives 5.
    /// </summary>
    private int WordEdge(int direction) => direction < 0
        ? Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1
        : EndOfWord(Text.Length - Text.AsSpan(Caret).TrimStart().Length);

    private int EndOfWord(int start) => Text.IndexOfAny([' ', '\n'], start) is >= 0 and var end ? end : Text.Length;
}
