/*
 * Checks the row a player sees for their own best time and how soon a new time replaces it. Report
 * stores a score on the server, the board fetches it on Request, and Row reads the texts and
 * colour on screen. Pass moves server and client time together, which the ten-second limit depends
 * on.
 */
using Game.Managers;
using Kandimor.Content.Scenes;
using Kandimor.Server.Backend;
using Vorlanix.Kandimor.Authentication.Leaderboards;

namespace Kandimor.Tests;

/// <summary>The window of best times, reading what the room server has reported to the real backend.</summary>
public sealed class LeaderboardTests : BackendTest
{
    [Fact]
    public void ATimeShowsInSecondsOnTheOwnRowAndTheBoardIsAskedAgainOnlyAfterTenSeconds()
    {
        Play();
        // Scores are negative milliseconds, so a faster time is the higher number: -12345 shows as
        // 12.35s.
        Report(-12_345);
        var window = LeaderboardWindow.Template.Instantiate();
        Settle();
        var board = window.FindAllBelow<RequestLeaderboard>(includeInactive: true).Single(request => request._head == "201");

        Assert.Equal(("01", "12.35s", true), Row(board));

        Report(-11_000);
        Pass(5);
        // Five seconds after the better time the request still leaves the old text; five more let
        // the new one through.
        board.Request();
        Settle();
        Assert.Equal("12.35s", Row(board).Value);

        Pass(5);
        board.Request();
        Settle();
        Assert.Equal("11.00s", Row(board).Value);
    }

    private static (string Place, string Value, bool IsOur) Row(RequestLeaderboard board)
    {
        var row = board.Get<LeaderboardUI>()._content.FindBelow<LeaderboardEntryUI>()!;
        // The row has no flag to read, so the player's own is told by its background colour.
        return (row._index.Text, row._value.Text, row._bg.Color == row._ourColor);
    }

    private void Report(int score) =>
        Server.Run(call => Leaderboards.Report(call, BackendManager.PlayerId, "201_BestTime", score));
}
