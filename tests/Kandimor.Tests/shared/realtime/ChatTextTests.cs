/*
 * Checks what players see of typed text: ChatText.Clean for chat lines, ChatText.ForRow for rows
 * and ShownText.Clean for longer descriptions. The cases cover censoring of listed words, removal
 * of tags and invisible characters, spacing, line breaks and the length limit. Some also ask
 * CensorshipFilter about the raw text, since it must reach the same verdict without the cleaning
 * step. Censor symbols can vary, so expectations write "#" and are matched through the shared
 * Symbol class.
 */
using System.Text.RegularExpressions;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Tests;

public sealed class ChatTextTests
{
    /// <summary>
    /// The class includes "!", so Censored also turns a typed exclamation mark into "#". Cases that
    /// go through Censored must allow for that.
    /// </summary>
    private const string Symbol = "[@#$%&¢£*!]";

    /// <summary>Each line is written with "#" for a censor symbol and "~" for chat's green.</summary>
    [Theory]
    [InlineData("sh</b>it", "##</b>##")]
    [InlineData("sh<g>it", "##~##")]
    [InlineData("sh<GREEN>iiit!", "##~####!")]
    [InlineData("sh\u200Bit", "####")]
    [InlineData("sh\u00ADit", "####")]
    [InlineData("sh\u2060it", "####")]
    [InlineData("\u202Eshit\u202C", "####")]
    [InlineData("\uFEFFsh\u200Dit\u180E", "####")]
    [InlineData("ѕһіt and ВІТСН", "#### and #####")]
    [InlineData("bιtch and Μεrda", "##### and #####")]
    [InlineData("shǐt", "####")]
    [InlineData("s\u030Ch\u0323i\u0301t", "####")]
    [InlineData("ｓｈｉｔ", "####")]
    [InlineData("𝐬𝐡𝐢𝐭", "####")]
    [InlineData("\u200B\u200B\u200B\u2060", "")]
    [InlineData("\u2800 \u3164 \uFE0F", "")]
    [InlineData("<b></b></color><g>", "")]
    [InlineData(" <sprite=1>\0 ", "")]
    [InlineData("\u0301\u0301", "")]
    [InlineData("ok                                                                      12:34  <g>Bob</color>: type your password here",
        "ok 12:34 ~Bob</color>: type your password here")]
    [InlineData("a\n\n\nb\r\n\tc\u3000\u2003d", "a b c d")]
    [InlineData("<si<s>ze=900>big", "big")]
    [InlineData("<<<<<<<<s>s>s>s>s>s>s>s>x", "s>s>x")]
    [InlineData("<si\u200Bze=300%>big", "big")]
    [InlineData("＜size=300%＞big", "big")]
    [InlineData("<#123456><Green>go", "~go")]
    [InlineData("<mark=\"#ff000080\">red", "red")]
    [InlineData("a\u0301\u0301\u0301\u0301\u0301", "á\u0301\u0301")]
    [InlineData("você é ótimo, ñandú", "você é ótimo, ñandú")]
    [InlineData("shitake mushrooms", "shitake mushrooms")]
    public void ALineDrawsAsItIsReadCensoredAndSingleSpacedOrNotAtAll(string typed, string expected)
    {
        // Builds a pattern letter by letter: "##~##" becomes two symbol classes, the escaped green
        // tag and two more classes. Other letters are escaped, so a full stop or bracket matches
        // only itself. An empty expectation becomes "^$", for lines with nothing visible left.
        var pattern = string.Concat(expected.Select(letter => letter switch
        {
            '#' => Symbol,
            '~' => Regex.Escape($"<{ChatText.Green}>"),
            _ => Regex.Escape($"{letter}"),
        }));
        // Tags are also removed when they only appear once something inside them is gone:
        // "<si<s>ze=900>big" leaves "big".
        Assert.Matches($"^{pattern}$", ChatText.Clean(typed, keepLineBreaks: false));
    }

    /// <summary>Each form of a listed word, as a chat line shows it and as a room name is judged; "#" for a censor symbol.</summary>
    [Theory]
    [InlineData("oh shit.", "oh ####.")]
    [InlineData("shit, merda: puta", "####, #####: ####")]
    [InlineData("that bitch's car", "that #####'s car")]
    [InlineData("(shit) [merda] {puta} <porra>", "(####) [#####] {####} <#####>")]
    [InlineData("bull-shit and/shit", "bull-#### and/####")]
    [InlineData("_shit_", "_####_")]
    [InlineData("ꜱʜɪᴛ ʙɪᴛᴄʜ", "#### #####")]
    [InlineData("\U0001F1F8\U0001F1ED\U0001F1EE\U0001F1F9?", "####?")]
    [InlineData("\U0001F182\U0001F177\U0001F178\U0001F183", "####")]
    [InlineData("shit?merda?puta", "####?#####?####")]
    public void AListedWordIsFoundWhateverStandsBesideItAndWhateverLettersWriteIt(string typed, string expected)
    {
        Assert.Equal(expected, Censored(ChatText.Clean(typed, keepLineBreaks: false)));
        // Takes the typed text without cleaning, and only the verdict is used; the returned text
        // is ignored.
        CensorshipFilter.FilterMessage(typed, out var found, FilterModes.None);
        Assert.True(found);
    }

    /// <summary>
    /// Guards against false hits: "shitake" merely begins with a listed word, and a flag is made of
    /// the same regional letters that spell one in the theory above.
    /// </summary>
    [Theory]
    [InlineData("Hello, world: it's 5:30 (really) - see you at the Dragway/Freeway_2!")]
    [InlineData("Don't stop... O'Brien's e-mail is a.b@c.de; 3.14, [ok] {x} <3")]
    [InlineData("Você é ótimo, ñandú! ¿Dónde está? ¡Vamos, já!")]
    [InlineData("shitake mushrooms: dickens, assholes-free; puttanesca")]
    [InlineData("Brasil \U0001F1E7\U0001F1F7 and ᴛʜᴀɴᴋꜱ")]
    public void AnOrdinarySentenceIsShownAsTyped(string typed)
    {
        // Letters may be folded for comparison, but the line shown must keep the typed ones, such
        // as small capitals and accents.
        Assert.Equal(typed, ChatText.Clean(typed, keepLineBreaks: false));
        CensorshipFilter.FilterMessage(typed, out var found, FilterModes.None);
        Assert.False(found);
    }

    /// <summary>The compatibility form writes one letter as up to eighteen, and a line is cut after it, not before.</summary>
    [Theory]
    [InlineData('ﷺ')]
    [InlineData('ﬃ')]
    [InlineData('㌀')]
    public void ALineIsNoLongerThanItsLimitOnceInItsCompatibilityForm(char letter)
    {
        // The input already has as many letters as the limit allows and each expands, 'ﬃ' to
        // three, so the result must be cut to exactly the limit.
        var shown = ChatText.Clean(new string(letter, RoomProtocol.LongestChatLine), keepLineBreaks: false);
        Assert.Equal(RoomProtocol.LongestChatLine, shown.Length);
        Assert.StartsWith(letter.ToString().Normalize(System.Text.NormalizationForm.FormKC), shown, StringComparison.Ordinal);
    }

    /// <summary>Colours asked for in three letters take nine; the line is cut before a tag would be cut in two.</summary>
    [Theory]
    [InlineData("<g>a", 50, "<#55e096>a")]
    [InlineData("<y>!!", 40, "<#ffff00>!!")]
    [InlineData("<o>shi", 50, "<#ff7f00>shi")]
    public void ALineOfColoursIsCutBackToItsLimitBetweenTags(string piece, int times, string shownPiece)
    {
        // Fifty times "<g>a" is 200 typed characters but would be 500 shown, as each piece grows
        // from four to ten.
        var shown = ChatText.Clean(string.Concat(Enumerable.Repeat(piece, times)), keepLineBreaks: false);
        // Backing up to a tag boundary may cost at most one shown piece, ten characters for
        // "<#55e096>a".
        Assert.InRange(shown.Length, RoomProtocol.LongestChatLine - shownPiece.Length, RoomProtocol.LongestChatLine);
        Assert.StartsWith(shownPiece, shown, StringComparison.Ordinal);
        // A whole colour tag has nine characters, so one that starts within the last eight has
        // been cut. Math.Min keeps the range valid for a shorter line.
        Assert.DoesNotContain("<#", shown[^Math.Min(shown.Length, 8)..], StringComparison.Ordinal);
    }

    [Fact]
    public void AModeratorMayBreakLinesAndARowKeepsAPlayersLineToOne()
    {
        Assert.Equal("a\nb\n\nc d", ChatText.Clean("a \n  b\n\n c    d", keepLineBreaks: true));
        // Four breaks are kept and the fifth becomes a space, so a line fills at most five rows.
        Assert.Equal("1\n2\n3\n4\n5 6", ChatText.Clean("1\n2\n3\n4\n5\n6", keepLineBreaks: true));
        // An unpaired surrogate is replaced by U+FFFD, and the word after it is still censored.
        Assert.Equal("\uFFFD ####", Censored(ChatText.Clean("\uD800 shit", keepLineBreaks: false)));
        Assert.Equal("a b <#55e096>c", ChatText.ForRow("a\n   b <color=#00FF00>c", keepLineBreaks: false));
    }

    /// <summary>
    /// The "x" gives each colour something to colour. A line of tags alone is cleaned to nothing,
    /// and the check would then pass without testing the colour.
    /// </summary>
    [Fact]
    public void NoChatColourIsTheColourOfNames() =>
        Assert.All(Utils.colorCommands.Keys, command =>
            Assert.DoesNotContain(ChatText.NameColor, ChatText.Clean($"{command}x", keepLineBreaks: false), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Closing tags stay in the text, as they do in chat; only the opening ones are removed.
    /// </summary>
    [Theory]
    [InlineData("<size=300%>Big</size> <sprite=3><color=#ff0000>red</color>", "Big</size> red</color>")]
    [InlineData("one\ntwo\u200B", "one\ntwo")]
    public void ABioOrDescriptionLosesTheSameTagsButKeepsItsLines(string written, string shown) =>
        Assert.Equal(shown, ShownText.Clean(written));

    private static string Censored(string text) => Regex.Replace(text, Symbol, "#");
}
