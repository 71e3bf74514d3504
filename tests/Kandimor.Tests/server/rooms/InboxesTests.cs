/*
 * Tests inboxes that queue messages by sender and serve the senders in turn. The inboxes keep
 * their queues and the order of the round between calls, so each step of a test builds on what the
 * steps before it left. Served turns what is handed out into text, so that one string states the
 * whole order.
 */
using Kandimor.Server.Rooms;

namespace Kandimor.Tests;

public sealed class InboxesTests
{
    [Fact]
    public void EachSenderIsServedInTurnSoThatAQuietOneWaitsAtMostOneRound()
    {
        var inboxes = new Inboxes<string>(() => 100, () => 200);
        for (var index = 0; index < 40; index++)
        {
            inboxes.Add("flood", [(byte)index], isReliable: false);
            inboxes.Add("crowd", [(byte)index], isReliable: true);
        }

        inboxes.Add("honest", [7], isReliable: true);
        Assert.Equal("flood 0, crowd 0, honest 7, flood 1", Served(inboxes, 4));

        // The next turn goes on where this one stopped, and a newcomer joins the end of the round.
        inboxes.Add("honest", [8], isReliable: false);
        inboxes.Add("late", [9], isReliable: false);
        Assert.Equal("crowd 1, flood 2, honest 8, late 9, crowd 2, flood 3", Served(inboxes, 6));
        // Of 40 messages each, flood has had four served and crowd three, while honest and late
        // have nothing left.
        Assert.Equal(36 + 37, inboxes.Count);
    }

    [Fact]
    public void AFullQueueDropsWhatMayBeLostFirstAndAGoneSenderLeavesNothingBehind()
    {
        var inboxes = new Inboxes<string>(() => 2, () => 4);
        // Select is lazy: the messages are added when ToArray runs in the assertion. With two
        // queued the third unreliable one is refused, while reliable ones fit until there are
        // four.
        var taken = Enumerable.Range(0, 3).Select(index => inboxes.Add("a", [(byte)index], isReliable: false));
        Assert.Equal([true, true, false], taken.ToArray());
        taken = Enumerable.Range(3, 3).Select(index => inboxes.Add("a", [(byte)index], isReliable: true));
        Assert.Equal([true, true, false], taken.ToArray());

        Assert.Equal("a 0", Served(inboxes, 1));
        Assert.True(inboxes.Add("a", [6], isReliable: true));

        inboxes.Add("b", [1], isReliable: false);
        inboxes.Forget("a");
        Assert.Equal(1, inboxes.Count);

        // Sending again after being forgotten gives it one place in the round, not two.
        inboxes.Add("a", [7], isReliable: false);
        inboxes.Add("a", [8], isReliable: false);
        inboxes.Add("b", [2], isReliable: false);
        // Though added after b's first message, a comes first: the place it had in the round
        // before Forget is taken up again.
        Assert.Equal("a 7, b 1, a 8, b 2", Served(inboxes, 10));
        Assert.Equal(0, inboxes.Count);
    }

    [Fact]
    public void AHeldSenderIsPassedOverKeepingWhatItSendsAndOnResumingJoinsTheEndOfTheRound()
    {
        var inboxes = new Inboxes<string>(() => 100, () => 200);
        foreach (var sender in new[] { "waiting", "a", "b" })
        {
            inboxes.Add(sender, [1], isReliable: true);
            inboxes.Add(sender, [2], isReliable: true);
        }

        // The sender is held from inside the handler, while its first message is being served; its
        // second stays queued.
        inboxes.Serve(1, () => false, (sender, _) => inboxes.Hold(sender));
        inboxes.Add("waiting", [3], isReliable: false);
        Assert.Equal("a 1, b 1, a 2, b 2", Served(inboxes, 10));

        inboxes.Add("a", [3], isReliable: false);
        inboxes.Resume("waiting");
        // Resuming puts the sender behind a, which already had a message waiting.
        Assert.Equal("a 3, waiting 2, waiting 3", Served(inboxes, 10));

        // One gone while held leaves nothing behind, and comes back with one place.
        inboxes.Hold("c");
        inboxes.Add("c", [1], isReliable: true);
        inboxes.Forget("c");
        inboxes.Add("c", [2], isReliable: true);
        Assert.Equal("c 2", Served(inboxes, 10));
        Assert.Equal(0, inboxes.Count);
    }

    /// <summary>
    /// Names each message by its first byte, so a test must not add an empty one. A budget above
    /// the number of waiting messages serves them all.
    /// </summary>
    private static string Served(Inboxes<string> inboxes, int budget)
    {
        var served = new List<string>();
        inboxes.Serve(budget, () => false, (sender, message) => served.Add($"{sender} {message.Bytes[0]}"));
        return string.Join(", ", served);
    }
}
