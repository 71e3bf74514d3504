/*
 * Tests drag races from challenge to result, played by clients of a room server. The helpers build
 * on each other: Challenge gets an id, Agree accepts it, Stage also puts both racers on the line,
 * and RaceBob runs a whole match. Cat is mostly a bystander, and Heard turns the match lists and
 * results sent to her into short texts. Reading events uses them up, so a call whose result is
 * ignored clears what came before the step under test.
 */
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Missions.Backend;
using static Kandimor.NetworkV2.Common.DragRaceMatchStatus;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class MatchQueueTests : RoomTest
{
    private readonly RoomClient _ann, _bob, _cat;

    /// <summary>
    /// The test framework creates the class anew for each test, so each starts with three parked
    /// players who have no match.
    /// </summary>
    public MatchQueueTests() => (_ann, _bob, _cat) = (Parked(), Parked(), Parked());

    [Fact]
    public void OnlyItsTargetAcceptsAChallengeOnceAndOnlyParkedPlayersWithoutAMatchRace()
    {
        var walker = Players.Join(RoomTypes.DragRace).Arrive();
        // Both challenges are made before one is accepted, so that Cat still holds an open one
        // when Ann is already in a match with Bob.
        var (toBob, toCat) = (Challenge(_ann, _bob), Challenge(_ann, _cat));
        Assert.NotEqual(ReturnCode.Ok, _cat.Ask(OperationCodes.AcceptPlayerChallenge, toBob).Result);
        _bob.Send(OperationCodes.AcceptPlayerChallenge, toBob);

        (RoomClient Sender, OperationCodes Code, ParameterMap Parameters)[] refused =
        [
            (_bob, OperationCodes.AcceptPlayerChallenge, toBob),
            (_cat, OperationCodes.AcceptPlayerChallenge, toCat),
            (_cat, OperationCodes.ChallengePlayer, new() { [PlayerId] = _cat.Id }),
            (_cat, OperationCodes.ChallengePlayer, new() { [PlayerId] = walker.Id }),
            (_cat, OperationCodes.ChallengePlayer, new() { [PlayerId] = _bob.Id }),
            (_cat, OperationCodes.UpdateMatchStatus, new() { [MatchStatus] = (byte)Positioned }),
            (_ann, OperationCodes.UpdateMatchStatus, new() { [MatchStatus] = (byte)Continued }),
            (_ann, OperationCodes.MatchPlayerFinished, Run(10)),
        ];
        // In order: accepting twice, accepting a challenger who is now in a match, challenging
        // oneself, someone not parked and someone in a match, reporting without a match, and
        // leaving or finishing a race that has not started.
        Assert.All(refused, attempt =>
            Assert.NotEqual(ReturnCode.Ok, attempt.Sender.Ask(attempt.Code, attempt.Parameters).Result));
        // One list, from the one accepted challenge, shows that no refused attempt changed the
        // matches.
        Assert.Equal(["Loading Loading"], Heard(walker));
    }

    [Fact]
    public void ALeaverGetsNoTimeAtOnceAndNoListRestartsTheLights()
    {
        var dan = Parked();
        Stage(_ann, _bob);
        Assert.Equal("Positioned Positioned", Heard(_cat)[^1]);

        Agree(_cat, dan);
        _bob.Enter(RoomTypes.Lobby);
        _ann.Send(OperationCodes.UpdateRaceProgress, new() { [PlayerIndex] = (byte)1, [RaceProgress] = 0.5f });
        // Ann claims index 1 but is passed on as 0, the challenger's place: the index comes from
        // who sends, not from what is sent.
        Assert.Equal((byte)0, _cat.Event(EventCodes.UpdateRaceProgress)[PlayerIndex]);
        // Cat's own match with Dan is agreed by now, yet no list has gone out while Ann is racing;
        // only Bob's result has.
        Assert.Equal(["0 s"], Heard(_cat));

        var latecomer = Players.Join(RoomTypes.DragRace);
        latecomer.Ask(OperationCodes.RequestMatches);
        Assert.Equal(_bob.Id, latecomer.Event(EventCodes.PlayerMatchResult)[PlayerId]);

        _ann.Send(OperationCodes.MatchPlayerFinished, Run(12));
        _ann.Ask(OperationCodes.MatchPlayerFinished, Run(11));
        Report(_ann, Continued);
        // The second time that Ann reports, 11 s, is not passed on. Her leaving releases the held
        // list, first with the ended match and then without it.
        Assert.Equal(["12 s", "Finished Disconnected, Loading Loading", "Loading Loading"], Heard(_cat));
    }

    [Fact]
    public void TheLeaderboardKeepsEachPlayersBestBelievableTime()
    {
        (float Time, float Reaction)[] annsRuns = [(14.5f, 0.2f), (13.25f, 0.2f), (14, 0.2f), (5, 0.2f), (13, -0.1f), (0, 0)];
        // The room hears all six times, also the three that the leaderboard leaves out: 5 s, 13 s
        // with a negative reaction, and zero.
        foreach (var (time, reaction) in annsRuns)
        {
            RaceBob(Run(time, reaction));
            Assert.Contains($"{time} s", Heard(_cat));
        }

        // Times are kept as negative milliseconds, so that the fastest ranks highest: 13.25 s
        // becomes -13,250, and the slower 14 s after it does not replace it.
        var standings = _cat.Account.Send(new ReadLeaderboard("402_BestTime", 0, 10)).Answer!;
        Assert.Equal(
            [(0, _ann.Id, -13_250), (1, _bob.Id, -20_000)], standings.Select(row => (row.Position, row.PlayerId, row.Value)));
    }

    [Fact]
    public void MissionsCountBelievableRunsAndOneWinAMatch()
    {
        foreach (var annsTime in (float[])[14, 5, 20])
            RaceBob(Run(annsTime));

        // Ann's run of 5 s does not count as a race, which leaves her two of three; Bob's three
        // runs of 20 s all count.
        Assert.Equal([(2, 1), (3, 1)], new[] { _ann, _bob }.Select(RacesAndWins));

        static (int, int) RacesAndWins(RoomClient racer)
        {
            var missions = racer.Account.Run("GetPlayerMissions").ReadEnvelope<MissionsRequest.PlayerMissions>().result!;
            return (missions.dailyMissions["daily_races"].status, missions.jobMissions["job_champion"].status);
        }
    }

    [Fact]
    public void ARacerWhoStallsIsSentToTheLobbyAndTheOtherMayStart()
    {
        Agree(_ann, _bob);
        Report(_ann, Positioned);
        Heard(_cat);
        Server.Pass(46);

        // Bob never asked to enter the lobby, so this reply is the server moving him by itself.
        Assert.Equal((byte)RoomTypes.Lobby, _bob.Reply(OperationCodes.EnterRoom).Parameters[RoomType]);
        Assert.Equal(["0 s", "Positioned Disconnected"], Heard(_cat));
    }

    [Fact]
    public void ChallengesGoByAccountAndByAddressAndARacersProgressBeyondWhatAGameSendsIsDropped()
    {
        // The periods are so long that no permit comes back during the test. All clients share the
        // loopback address: Ann and Bob use up its two permits, so Cat is refused although it is
        // her first challenge. Ann's refused second try must not cost the address a permit, or
        // Bob's would fail.
        var rules = Server.Settings.Limits.Rooms;
        (rules.Challenges, rules.ChallengesPerAddress) = (new(1, 1000), new(2, 2000));
        rules.RaceProgress = new(2, 2000);
        var toBob = Challenge(_ann, _bob);
        Assert.Equal(ReturnCode.TooManyRequests, _ann.Ask(OperationCodes.ChallengePlayer, new() { [PlayerId] = _cat.Id }).Result);
        Challenge(_bob, _cat);
        Assert.Equal(ReturnCode.TooManyRequests, _cat.Ask(OperationCodes.ChallengePlayer, new() { [PlayerId] = _ann.Id }).Result);

        _bob.Send(OperationCodes.AcceptPlayerChallenge, toBob);
        Report(_ann, Positioned);
        Report(_bob, Positioned);
        _cat.Events(EventCodes.UpdateRaceProgress);
        for (var step = 1; step <= 5; step++)
            _ann.Send(OperationCodes.UpdateRaceProgress, new() { [PlayerIndex] = (byte)0, [RaceProgress] = step / 10f });
        // Waits until the server has dealt with Ann's five reports before Cat's events are read.
        _ann.Events();
        float[] heard = [.. _cat.Events(EventCodes.UpdateRaceProgress).Select(news => news.Parameters.Get<float>(RaceProgress))];
        Assert.Equal([0.1f, 0.2f], heard);
    }

    private static ParameterMap Run(float time, float reaction = 0.2f) =>
        new() { [PlayerTime] = time, [ReactionTime] = reaction, [to100Time] = 6f, [TopSpeed] = 150 };

    /// <summary>
    /// The id is made by the server and read from the target's event, so this works only for a
    /// challenge that is let through. The result serves as the parameters for accepting it.
    /// </summary>
    private static ParameterMap Challenge(RoomClient from, RoomClient to)
    {
        from.Send(OperationCodes.ChallengePlayer, new() { [PlayerId] = to.Id });
        return new() { [ChallengeId] = to.Event(EventCodes.ChallengePlayer)[ChallengeId] };
    }

    private static void Agree(RoomClient from, RoomClient to)
    {
        to.Send(OperationCodes.AcceptPlayerChallenge, Challenge(from, to));
        to.Events();
    }

    private static void Report(RoomClient racer, DragRaceMatchStatus status)
    {
        racer.Send(OperationCodes.UpdateMatchStatus, new() { [MatchStatus] = (byte)status });
        racer.Events();
    }

    private static void Stage(RoomClient from, RoomClient to)
    {
        Agree(from, to);
        Report(from, Positioned);
        Report(to, Positioned);
    }

    /// <summary>The lists and the results that a client has been sent since it was last asked.</summary>
    private static List<string> Heard(RoomClient client) =>
        client.Events(EventCodes.MatchesModified, EventCodes.PlayerMatchResult)
        .ConvertAll(news => news.Parameters.Get<ParameterMap[]>(Matches) is { } matches
            ? string.Join(", ", matches.Select(match => string.Join(' ', match.Get<DragRaceMatchStatus[]>(MatchStatus)!)))
            : $"{news.Parameters[PlayerTime]} s");

    /// <summary>A whole match, in which both report 13 s after the green and Bob's time is 20 s.</summary>
    private void RaceBob(ParameterMap annsRun)
    {
        Stage(_ann, _bob);
        // Both times are reported 13 s after the countdown, which is what makes a run of 13.25 s
        // believable and one of 5 s not.
        Server.Pass(DragRaceRules.CountdownSeconds + 13);

        // The server reads its clock once a turn, so a turn must go by.
        _cat.Events();
        _cat.Events();
        _ann.Send(OperationCodes.MatchPlayerFinished, annsRun);
        _bob.Send(OperationCodes.MatchPlayerFinished, Run(20));
        // Both must leave the finished match, or the same two could not challenge each other in
        // the next call.
        Report(_ann, Continued);
        Report(_bob, Continued);
    }

    /// <summary>
    /// The order matters: a player needs to be in the room to add a vehicle, and is parked before a
    /// test has it challenge anyone.
    /// </summary>
    private RoomClient Parked()
    {
        var client = Players.Join(RoomTypes.DragRace).Arrive();
        client.AddVehicle(client.Account.Vehicle);
        client.Ask(OperationCodes.RequestParkingSlot, new() { [Position] = Vector3.Zero });
        return client;
    }
}
