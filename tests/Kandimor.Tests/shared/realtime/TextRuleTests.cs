/*
 * Checks the text helpers in Utils and CensorshipFilter by exact output: room names, rich text
 * tags, bracketed commands, nicknames, role colours and listed words. Most cases pair a short
 * input with the full expected string, so spacing and letter case count. The last test covers
 * loading a word list that is absent or malformed.
 */
using System.Text;
using Kandimor.NetworkV2.Common;
using Utils = Kandimor.NetworkV2.Common.Utils;

namespace Kandimor.Tests;

public sealed class TextRuleTests
{
    /// <summary>
    /// Five characters are enough, outer spaces included, and four are too few. Repair does not
    /// lengthen a short name, and dropping "_" from "a _ b" leaves both spaces around it.
    /// </summary>
    [Theory]
    [InlineData("abcd", NameCheckErrors.TooShort, "abcd")]
    [InlineData(" a 1 ", NameCheckErrors.None, " a 1 ")]
    [InlineData("ab  cd", NameCheckErrors.SpaceInSequence, "ab cd")]
    [InlineData("café!!x", NameCheckErrors.IncorrectChars, "cafx")]
    [InlineData("a _ b", NameCheckErrors.IncorrectChars, "a  b")]
    public void ARoomNameIsCheckedAndRepaired(string name, NameCheckErrors expected, string repaired)
    {
        Assert.Equal(expected == NameCheckErrors.None, Utils.CheckName(name, out var error));
        Assert.Equal((expected, repaired), (error, Utils.FixName(name)));
    }

    /// <summary>
    /// Tag names match in any case. An unclosed "&lt;size=40" is removed to the end of the text,
    /// but a colour value of eleven characters is left alone.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=#ff0000>a</color><b>", "a</color><b>")]
    [InlineData("<color=elevenchars>a", "<color=elevenchars>a")]
    [InlineData("a<size=40", "a")]
    [InlineData("<<s>a<s>", "<a")]
    public void RichTextIsStripped(string text, string expected) =>
        Assert.Equal(expected, Utils.FilterCommands(text, Utils.richTextCommands));

    /// <summary>
    /// Captures arrive in lower case, and an empty one is left out: "[:d]" passes only "d". The
    /// second command gets an empty origin, hence the bare "@".
    /// </summary>
    [Fact]
    public void ACommandIsToldItsCapturesAndOnlyTheFirstItsOrigin() => Assert.Equal(
        "x ab+c@me y d@",
        Utils.FilterCommandEntries("x [AB:c] y [:d]", "[***:***]", (parts, from) => $"{string.Join('+', parts)}@{from}", "me"));

    [Theory]
    [InlineData("", "t1", "Ann")]
    [InlineData("t1", "t1", "<color=#ff4800>[TAG]</color> Ann")]
    [InlineData("t1", "", "<color=#fffc59>[TAG]</color> Ann")]
    public void ANicknameCarriesItsTeamInAColourThatTellsFriends(string team, string viewersTeam, string expected) =>
        Assert.Equal(expected, Utils.GetNickname([team, "TAG", "Ann"], viewersTeam));

    [Fact]
    public void TheFirstRoleTagColoursAName() =>
        Assert.Equal(
            "<color=#ff0000>Ann</color>", Utils.ApplyModRoleColor("Ann", ["vip", "title.kandimor.adm", "title.kandimor.mod"]));

    /// <summary>
    /// Accents, case and repeated vowels do not hide a word, but a doubled consonant or an added
    /// ending makes it a different one. Surrounding spaces and punctuation remain.
    /// </summary>
    [Theory]
    [InlineData("a MÉEERDA b", "a  b")]
    [InlineData("\"otario\" merda!", "\"\" !")]
    [InlineData("merrda merda, merdas", "merrda , merdas")]
    [InlineData("merda!merda?", "!?")]
    [InlineData("", "")]
    public void OnlyWholeListedWordsAreRemoved(string text, string expected)
    {
        Assert.Equal(expected, CensorshipFilter.FilterMessage(text, out var found, FilterModes.Remove));
        // The verdict must be true exactly when something was removed.
        Assert.Equal(text != expected, found);
    }

    [Fact]
    public void AMissingOrMisshapenWordListIsReportedAndListsNothing()
    {
        List<string> complaints = [];
        Assert.Empty(CensorshipFilter.ReadWords(null, complaints.Add));
        Assert.Empty(CensorshipFilter.ReadWords(new MemoryStream(Encoding.UTF8.GetBytes("<list/>")), complaints.Add));
        Assert.Empty(CensorshipFilter.ReadWords(new MemoryStream(Encoding.UTF8.GetBytes("<words><string>")), complaints.Add));
        Assert.Equal(3, complaints.Count);
        // Each bad source adds one complaint, and two of the three share the same wording.
        Assert.Equal(2, complaints.Distinct().Count());
    }
}
