/*
 * Checks how labels turn tagged text into characters, colours, lines and sizes, and how a caret
 * position maps back to an index. Some tests read the mesh of a label given a fixed box, others
 * ask a label for its plain text or preferred size, and the line test drives RichText and
 * TextBlock directly. Expected line breaks depend on the font's widths at the given size.
 */
namespace Kandimor.Tests;

public class LabelTests : SceneTest
{
    [Theory]
    [InlineData("<color=red>a<color=#00ff0080>b</color><#ff7f00>c", "abc")]
    [InlineData("<s>9</s> <mark=#000000CC><b><size=50%>x", "9 x")]
    [InlineData("<sprite name=\"nobody's\"> 5", "5")]
    [InlineData("1 < 2 <what> <color=nope> <", "1 < 2 <what> <color=nope> <")]
    public void KnownTagsVanishUnlessTheLabelIsLiteral(string text, string shown)
    {
        // Unknown tags, bad colours and a lone "<" stay as text. A sprite that is not found
        // vanishes together with the space after it.
        Assert.Equal(shown, new Label { Text = text }.PlainText);
        Assert.Equal(text, new Label { Text = text, Literal = true }.PlainText);
    }

    [Fact]
    public void AClosedColourReturnsToTheOneAroundIt()
    {
        var label = Boxed(new Label { Text = "a<color=#f00>b<color=#00f>c</color>d</color>e" }, 200, 20);

        // Each character has four vertices, so the first of every four gives that character's
        // colour.
        var colors = label.Mesh.Vertices.ToArray().Chunk(4).Select(quad => ((Color)quad[0].Color).ToHex().TrimStart('#'));
        Assert.Equal(["FFFFFF", "FF0000", "0000FF", "FF0000", "FFFFFF"], colors);

        label.VisibleCharacters = 2;
        // Two visible characters times four vertices.
        Assert.Equal(8, label.Mesh.Vertices.Length);
    }

    /// <summary>
    /// A bar marks each break. Spaces and newlines stay at the end of their line, and a final
    /// newline opens an empty one. Even at width 0 each line takes one character, so the arranging
    /// comes to an end.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 60, false, "aaa bbb |ccc")]
    [InlineData("aaaaaaaaaa", 60, false, "aaaaaaa|aaa")]
    [InlineData("a\n\nb\n", 60, false, "a\n|\n|b\n|")]
    [InlineData("ab", 0, false, "a|b")]
    [InlineData("aaa bbb ccc", 60, true, "aaa bb…")]
    public void LinesBreakAtSpacesAndOnlyThenInWords(string text, float width, bool ellipsis, string lines)
    {
        var (parsed, block) = (new RichText(), new TextBlock());
        parsed.Parse(text, literal: true);
        block.Arrange(parsed.Characters, new TextFormat(14, Wrap: true), width);
        // A height of 20 has room for one line only, so the rest gives way to an ellipsis.
        if (ellipsis)
            block.Truncate(new Vector2(width, 20));

        var shown = block.Lines.Select(line => string.Concat(block.Characters[line.Start..line.End].Select(c => c.Style.Value)));
        Assert.Equal(lines, string.Join('|', shown));
    }

    [Fact]
    public void PairsAreKernedAndTabularDigitsAreNot()
    {
        // The margin of 0.5 keeps a mere rounding difference from passing as kerning.
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.5f);
        Assert.Equal(Width("171"), Width("000"), 0.01f);

        static float Width(string text) => new Label { Text = text, TabularDigits = true }.PreferredSize.X;
    }

    [Fact]
    public void TextShrinksUntilItFitsButNotBelowItsLeastSize()
    {
        var label = Boxed(new Label { Text = "Transmission", FontSize = 30, MinFontSize = 10, Wrap = true }, 100, 100);
        // The height range admits a single line: the word must shrink to the width rather than
        // break in two.
        Assert.InRange(label.ShownSize.X, 90, 100);
        Assert.InRange(label.ShownSize.Y, 12, 24);

        label.Wrap = false;
        label.Rect.SetWidth(10);
        // Nothing fits a width of 10, so the size stops at 10, a third of the preferred 30, and
        // the text overflows.
        Assert.Equal(label.PreferredSize.X / 3, label.ShownSize.X, 0.01f);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("Wave to me\n\nand wrap around ", 0)]
    [InlineData("Wave to me\n\nand wrap around ", 20)]
    public void EveryCaretIsFoundWhereItIsShown(string text, float hang)
    {
        var label = Boxed(
            new Label { Text = text, Wrap = true, Literal = true, Align = Alignment.Center, HangingIndent = hang }, 90, 90);

        // Runs up to and including the length, because the caret can also stand after the last
        // character; for empty text that is the only place.
        for (var i = 0; i <= text.Length; i++)
            Assert.Equal(i, label.CaretIndexAt(label.CaretRect(i).Center));
    }

    /// <summary>
    /// The size is set after spawning, and the same label is returned so that calls can be nested.
    /// </summary>
    private static Label Boxed(Label label, float width, float height)
    {
        Spawn(label).Rect.Size = new Vector2(width, height);
        return label;
    }
}
