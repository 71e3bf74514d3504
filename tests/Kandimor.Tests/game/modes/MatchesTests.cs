/*
 * Tests how the client follows the room's queue of matches, and what the lights, the results board
 * and the challenge card make of it. The constructor goes online and spawns the queue. Each test
 * then waits for the first list, so that it cannot arrive among the test's own. After that Hear
 * hands events straight to the network manager, and both List methods build the queue's event on
 * top of it.
 */
using Game.Managers;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Client.UI;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

/// <summary>The client's side of the queue, which hears from the test what a server would send.</summary>
public sealed class MatchesTests : OnlineTest
{
    private readonly NetworkManager _network;
    private readonly MatchesManager _queue;

    /// <summary>
    /// Tuple values are evaluated from left to right, so the client is online before the queue is
    /// spawned.
    /// </summary>
    public MatchesTests() => (_network, _queue) = (GoOnline(), Spawn(new MatchesManager()));

    [Fact]
    public void ANewHeadEndsTheOldMatchAndStartsMineEvenRightAfterMyLast()
    {
        List<string> heard = [];
        _queue.OnMatchFinished += () => heard.Add("finished");
        _queue.OnMyMatchStarted += () => heard.Add("mine");
        AwaitFirstList();
        // Read in order, each list against the one before. Waiting in second place raises nothing.
        // Swapping the two names leaves the match the same, so that raises nothing either. A new
        // rival ends one match and starts another although the player is in both, and an empty
        // list just ends the last.
        var me = BackendManager.PlayerId;
        (string[][] Pairs, string[] Expected)[] lists =
        [
            ([["a", "b"], [me, "c"]], []),
            ([[me, "c"]], ["finished", "mine"]),
            ([["c", me]], []),
            ([[me, "d"]], ["finished", "mine"]),
            ([], ["finished"]),
        ];

        foreach (var (pairs, expected) in lists)
        {
            heard.Clear();
            List(pairs);
            // The events are raised within the List call, so no frame has to run before the check.
            Assert.Equal(expected, heard);
        }
    }

    /// <summary>
    /// The first player has the right lane and the second the left. The lower time chases, and
    /// equal times chase in both. A time of 0 is a miss and loses to any real time, but two misses
    /// chase as well, since neither was beaten.
    /// </summary>
    [Theory]
    [InlineData(12f, 13f, "chase", "")]
    [InlineData(13f, 12f, "", "chase")]
    [InlineData(12f, 12f, "chase", "chase")]
    [InlineData(0f, 12f, "missed", "chase")]
    [InlineData(0f, 0f, "chase missed", "chase missed")]
    public void TheLightsChaseInTheLaneOfWhoeverWasNotBeaten(float first, float second, string right, string left)
    {
        SceneDirector.Register(new SceneDefinition(SceneIndex.DragRoomRace, "Race", () => [DragSession.Build(out _, out _)]));
        var room = Spawn(new DragRoomManager { _assetsScene = SceneIndex.Dragway, _raceScene = SceneIndex.DragRoomRace });
        var lights = new DragRoomSemaphore { leftLights = Lane(), rightLights = Lane() };
        new SceneObject().With(lights, new DragRoomNetworkSemaphore()).Spawn();
        AwaitFirstList();
        List(["a", "b"]);

        Hear(EventCodes.UpdateRaceProgress, new() { [PlayerIndex] = (byte)2, [RaceProgress] = 1f });
        Hear(EventCodes.PlayerMatchResult, new() { [PlayerId] = "a", [PlayerTime] = first });
        Hear(EventCodes.PlayerMatchResult, new() { [PlayerId] = "b", [PlayerTime] = second });

        Assert.Equal((right, left), (Shown(lights.rightLights), Shown(lights.leftLights)));
        // Once both results are in, the progress that was reported above must be gone.
        Assert.Null(room.PlayersProgress);
    }

    [Fact]
    public void AMatchJoiningTheQueueDuringACountdownLeavesItsLightsAlone()
    {
        var lights = new DragRoomSemaphore { leftLights = Lane(), rightLights = Lane() };
        new SceneObject().With(lights, new DragRoomNetworkSemaphore()).Spawn();
        AwaitFirstList();
        List([DragRaceMatchStatus.Positioned, DragRaceMatchStatus.Positioned], ["a", "b"]);
        // After a second and a half the second of the three lamps is lit. A countdown begun afresh
        // by the next list would light the first one instead.
        RunSeconds(1.5f);

        List([DragRaceMatchStatus.Positioned, DragRaceMatchStatus.Positioned], ["a", "b"], ["c", "d"]);
        RunFrames();

        Assert.Equal([false, true, false], lights.leftLights.countdownLights.Select(lamp => lamp.Active));
    }

    [Fact]
    public void OnlyALaunchBeforeTheGreenIsShownAsAFalseStart()
    {
        SceneDirector.Register(new SceneDefinition(SceneIndex.DragRoomRace, "Race", () => [DragSession.Build(out _, out _)]));
        Spawn(new DragRoomManager { _assetsScene = SceneIndex.Dragway, _raceScene = SceneIndex.DragRoomRace });
        var board = RaceBoard.Build(new SceneObject()).Spawn().Get<UIDragRaceOnline>();
        AwaitFirstList();
        List(["a", "b"]);

        // Both racers have a time of 0, so the sign of the reaction decides the wording: -0.2 is a
        // false start, while 0 is a run without a time.
        Hear(EventCodes.PlayerMatchResult, new() { [PlayerId] = "a", [PlayerTime] = 0f, [ReactionTime] = -0.2f });
        Hear(EventCodes.PlayerMatchResult, new() { [PlayerId] = "b", [PlayerTime] = 0f, [ReactionTime] = 0f });

        Assert.Equal("<color=#ff0000>False start", board.rightSide.results.falseStart.Text);
        Assert.Equal("<color=#ff0000>No time", board.leftSide.results.falseStart.Text);
    }

    [Fact]
    public void AChallengeCardTakesAClickOnItsAcceptFromItsFirstFrames()
    {
        var general = new UINetDragRoomGeneralControler();
        var card = ChallengeCard.Build(general);
        var place = Ui.Literal().Out(out general.inLineText);
        new SceneObject("Matches").With(general).WithChildren(Ui.Screen("Screen", place, card)).Spawn();
        AwaitFirstList();
        var accept = card.FindAllBelow<Button>().Single(button => button.Object.Name == "challenge_accept");

        Hear(EventCodes.ChallengePlayer, new() { [ChallengeId] = 1u, [PlayerId] = "a", [Nickname] = new[] { "", "", "Ann" } });
        RunSeconds(1);
        // The first card has had a second to settle, so this is where its button comes to rest.
        // The second card must take a click at that same point after two frames.
        var centre = accept.Rect.ScreenBounds.Center;
        general.CloseChallengeNotification();
        Hear(EventCodes.ChallengePlayer, new() { [ChallengeId] = 2u, [PlayerId] = "b", [Nickname] = new[] { "", "", "Bo" } });
        RunFrames(2);

        // If nothing is hit the value is null, which fails the assertion too.
        Assert.True(Pointers.HitTest(centre)?.IsWithin(accept.Object));
    }

    private static DragRoomSemaphore.Lights Lane() =>
        new() { countdownLights = [new(), new(), new()], goLight = new(), missedLight = new() };

    /// <summary>
    /// The first lamp stands for the whole chase. Trim removes the space that is left when one of
    /// the two words is absent.
    /// </summary>
    private static string Shown(DragRoomSemaphore.Lights lane) =>
        $"{(lane.countdownLights[0].Active ? "chase" : "")} {(lane.missedLight.Active ? "missed" : "")}".Trim();

    /// <summary>
    /// Must be called before the first list has come, because a list that came earlier is not
    /// noticed and the wait would go on to the next.
    /// </summary>
    private void AwaitFirstList()
    {
        var hasCome = false;
        _queue.OnMatchesModified += _ => hasCome = true;
        RunUntil(() => hasCome);
    }

    private void Hear(EventCodes code, ParameterMap parameters) => _network.OnEvent(new RoomEvent(code, parameters));

    private void List(params string[][] pairs) => List([DragRaceMatchStatus.Loading, DragRaceMatchStatus.Loading], pairs);

    /// <summary>The head has the statuses given; the others wait.</summary>
    private void List(DragRaceMatchStatus[] head, params string[][] pairs) => Hear(EventCodes.MatchesModified, new()
    {
        [Matches] = pairs.Select((pair, place) => new ParameterMap
        {
            [PlayerId] = pair,
            [Nickname] = Array.ConvertAll(pair, name => new[] { "", "", name }),
            [MatchStatus] = place == 0 ? Array.ConvertAll(head, status => (byte)status) : new byte[2],
        }).ToArray(),
    });
}
