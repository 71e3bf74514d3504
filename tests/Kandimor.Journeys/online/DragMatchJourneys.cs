/*
 * Runs whole drag matches between players in one room: challenge, race, results, leaderboard, a
 * player who vanishes and a false start. ParkSideBySide brings everyone into the room and orders
 * them by slot, Agree queues a match, and Run, Launch and Watch then play it out in parallel,
 * because each blocks until its own game gets further. Results are indexed by side, with the
 * challenger at 0, so who calls Agree on whom decides where a time is found.
 */
namespace Kandimor.Journeys;

/// <summary>Three games in a drag room. They keep real time, which the server checks a leaderboard time against.</summary>
public class DragMatchJourneys
{
    private const string Race = "DragRaceManager";
    private const string Results = "DragRoomManager.MatchResults";
    private const string OwnX = "NetworkManager.MainVehicle.Position.X";
    private const float Patience = 60;

    /// <summary>Where the car parked on the left shows beside the right one, whose name tag the card repeats.</summary>
    private const string AnnsCarForBob = "120,430";

    [Fact]
    public void TwoRaceWhileAThirdWatchesAndTheStripSurvivesACrashAndAFalseStart()
    {
        using var server = new SharedServer().Start();
        using Player one = server.Join("--realtime"), two = server.Join("--realtime"), three = server.Join("--realtime");
        // The names follow the slots, from the greatest X downwards, because a player can click
        // the name tag only of a neighbour in view.
        var (bob, ann, cat) = ParkSideBySide(one, two, three);
        Player[] racers = [ann, bob];
        var slots = Array.ConvertAll(racers, racer => racer.Get<float>(OwnX));

        cat.Click("Race queue").Expect("The strip is free").Shot("match-queue").Click("Close");
        Agree(ann, bob);
        Assert.False(cat.Click("Race queue").Wait(0.3f).Shot("match-queued").Get<bool>("UIMatchesPanel.emptyNote.Active"));
        cat.Click("Close");
        // Bob leaves 1.5 seconds after the green and Ann at once, which makes Ann the winner
        // without depending on chance.
        Parallel.Invoke(() => Run(ann, late: 0), () => Run(bob, late: 1.5f), () => Watch(cat));
        Assert.All([bob, cat], other => Assert.Equal(Times(ann), Times(other)));
        // Ann made the challenge, so side 0 is hers, and all three games must agree on it.
        Assert.All([ann, bob, cat], player => Assert.Equal(0, player.Get<int>("UIDragRaceOnline.winnerSide")));
        var time = ann.Get<float>($"{Results}.0.time");
        Parallel.Invoke(() => Continue(ann, "You win!", "match-won"), () => Continue(bob, "Not this time", "match-lost"));
        // Both cars must be back in the slots they held before the race, to within 0.1.
        Assert.All(racers.Zip(slots), parked => Assert.Equal(parked.Second, parked.First.Get<float>(OwnX), 0.1f));
        ann.Click("Leaderboard").Expect($"{time:F2}s").Shot("leaderboard");
        Assert.True(ann.Get<bool>("LeaderboardEntryUI._isOur"));
        ann.Click("Close");

        Agree(bob, ann);
        // Bob's game is killed a second after his launch, so Ann has to finish alone and still be
        // given the win.
        Parallel.Invoke(() => Run(ann, late: 0), () => Launch(bob, atCount: 0).Wait(1).Kill());
        // Bob was the challenger this time, so Ann's time is at index 1. The board shows her best,
        // hence the smaller of the two.
        var best = MathF.Min(time, ann.Get<float>($"{Results}.1.time"));
        Continue(ann, "You win!", "match-walkover");

        Agree(ann, cat.Wait(1));
        Parallel.ForEach([ann, cat], racer => Launch(racer, atCount: 1).Expect("False start").Expect("A draw"));
        // A start before the green is recorded as a negative reaction time.
        Assert.True(cat.Shot("match-false-start").Get<float>($"{Results}.0.reactionTime") < 0);

        ann.Click("Continue").Wait(0.5f).Click("Back").Arrive("Lobby").Click("Back").Arrive("Garage");
        ann.Click("Drive").Click("Leaderboard").Expect($"{best:F2}s").Shot("leaderboard-from-drive");
        Assert.True(ann.Get<bool>("LeaderboardEntryUI._isOur"));
    }

    /// <summary>Not in real time: the room's clock runs between commands, as it does for a person who pauses.</summary>
    [Fact]
    public void AChallengeAnsweredAfterAPauseStartsTheRaceAndACrossedOneSaysWhyItCannot()
    {
        using var server = new SharedServer().Start();
        using Player one = server.Join(), two = server.Join();
        Parallel.ForEach([one, two], player => player.Play().GoOnline());
        one.OpenDragRooms().Click("Create room").Do("click room_name/Input\ntype Pause").Click("Next").Click("Join")
            .Arrive("Dragway");
        two.OpenDragRooms().Do("click Pause/enter_room").Click("Join").Arrive("Dragway");
        Parallel.ForEach([one, two], player =>
        {
            // An id of 0 means that no slot is held yet, and the positions compared below count
            // only once both have one.
            player.Until<uint>("NetworkParkingManager.CurrentParkingId", id => id != 0);
            player.Wait(1);
        });
        var (ann, bob) = one.Get<float>(OwnX) > two.Get<float>(OwnX) ? (two, one) : (one, two);

        ann.Click(bob.Get("BackendManager.DisplayName")).Wait(0.1f).Click("Challenge").Wait(0.3f).Shot("challenge-sent");
        Assert.True(ann.Sees("Challenge sent to"));
        bob.Expect("challenges you to a race").Wait(2).Shot("challenge-after-pause");
        // Bob leaves Ann's challenge unanswered and sends his own, so that two challenges cross.
        bob.Do($"click {AnnsCarForBob}").Wait(0.1f).Click("Challenge").Expect("Challenge sent to");
        ann.Expect("challenges you to a race").Click("Accept");
        Parallel.ForEach([ann, bob], racer => racer.Until<int>("MatchesManager.matches.Length", count => count == 1));

        // Ann's acceptance has already queued the match, so accepting her older challenge must be
        // refused, and the count at the end must still be 1.
        bob.Click("Accept").Expect("could not be queued").Wait(0.5f).Shot("challenge-crossed");
        Parallel.ForEach([ann, bob], racer => racer.Until<int>($"{Race}.countdownValue", count => count >= 0, Patience));
        Assert.Equal(1, bob.Get<int>("MatchesManager.matches.Length"));
    }

    /// <summary>Returns the players in the order of their slots, in which each sees the next.</summary>
    private static (Player, Player, Player) ParkSideBySide(params Player[] players)
    {
        Parallel.ForEach(players, player => player.Play().GoOnline());
        // The first player creates the room before the others look for it; these can then enter in
        // parallel.
        players[0].OpenDragRooms().Click("Create room").Do("click room_name/Input\ntype Sprint").Click("Next").Click("Join")
            .Arrive("Dragway");
        Parallel.ForEach(players[1..], player =>
            player.OpenDragRooms().Do("click Sprint/enter_room").Click("Join").Arrive("Dragway"));
        Parallel.ForEach(players, player =>
        {
            player.Until<uint>("NetworkParkingManager.CurrentParkingId", id => id != 0);
            player.Arrive("Dragway").Wait(1);
        });

        var parked = players.OrderByDescending(player => player.Get<float>(OwnX)).ToArray();
        return (parked[0], parked[1], parked[2]);
    }

    private static void Agree(Player challenger, Player opponent)
    {
        // A match still in the list from the race before has to be gone first.
        challenger.Until<int>("MatchesManager.matches.Length", count => count == 0);
        challenger.Click(opponent.Get("BackendManager.DisplayName")).Wait(0.1f).Click("Challenge").Expect("Challenge sent to");
        opponent.Expect("challenges you to a race").Wait(0.25f).Shot("match-challenge").Click("Accept");
    }

    private static Player Launch(Player racer, int atCount, float late = 0)
    {
        // The first wait matters because a count below zero, before the countdown, would satisfy
        // the second at once. With atCount 0 the car leaves on the green, plus any delay in late;
        // with atCount 1 it leaves too soon, which is a false start.
        racer.Until<int>($"{Race}.countdownValue", count => count >= 0, Patience);
        racer.Do("key w down").Until<int>($"{Race}.countdownValue", count => count <= atCount);
        return racer.Wait(late).Do("key enter\nkey w up");
    }

    private static void Run(Player racer, float late)
    {
        // After the launch the same key shifts up twice, three seconds apart.
        Launch(racer, atCount: 0, late).Wait(3).Do("key enter").Wait(3).Do("key enter");
        racer.Until<string>($"{Race}.winner", winner => winner != "None", Patience);
    }

    private static void Watch(Player spectator)
    {
        spectator.Until<bool>("DragRoomSemaphore.leftLights.goLight.Active", isGreen => isGreen, Patience);
        spectator.Until<float>("UIDragRaceOnline.leftSide.progress.fill.Width", width => width > 30);
        // The left bar is waited for, but the right one is read just once, right after the shot,
        // so both cars must be under way in the picture.
        Assert.True(spectator.Shot("match-watched").Get<float>("UIDragRaceOnline.rightSide.progress.fill.Width") > 30);
        spectator.Until<int>("UIDragRaceOnline.winnerSide", side => side >= 0, Patience);
    }

    private static void Continue(Player racer, string verdict, string picture) =>
        racer.Expect(verdict).Wait(0.8f).Shot(picture).Click("Continue").Wait(0.5f);

    /// <summary>
    /// The times are compared as text, so the games must agree to the last digit.
    /// </summary>
    private static (string, string) Times(Player player) => (player.Get($"{Results}.0.time"), player.Get($"{Results}.1.time"));
}
