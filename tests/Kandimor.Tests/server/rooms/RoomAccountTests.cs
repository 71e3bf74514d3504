using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public class RoomAccountTests : RoomTest
{
    [Fact]
    public void TheRoomsGoOnWhileTheDatabaseIsHeldAndServeEachClientInTheOrderItSent()
    {
        var (bob, carl) = (Players.Join(), Players.Join());
        var (ann, leaver) = (Players.Connect(), Players.Join());
        var annTicket = ann.Entry.Ticket;
        var vehicle = Players.Grant(leaver, "coupe");

        using (HoldDatabase())
        {
            ann.Send(OperationCodes.AuthenticateSession, new() { [SessionToken] = annTicket });
            ann.Send(OperationCodes.EnterRoom, new() { [RoomType] = (byte)RoomTypes.Lobby });
            leaver.Send(OperationCodes.AddItem, RoomClient.NewItem(ItemTypes.Vehicle, vehicle));
            leaver.Peer.Disconnect();

            bob.Say("the rooms are not waiting");
            Assert.Equal("the rooms are not waiting", carl.Event(EventCodes.ChatMessage)[ChatMessage]);
            Assert.Equal(0, ann.Replies(OperationCodes.AuthenticateSession));
        }

        // Its room was asked for after its sign-in, so it is served after it, though it came while the sign-in waited.
        Assert.Equal(ReturnCode.Ok, ann.Reply(OperationCodes.AuthenticateSession).Result);
        Assert.Equal(ReturnCode.Ok, ann.Reply(OperationCodes.EnterRoom).Result);
    }

    /// <summary>
    /// Takes the database's one turn on a thread of its own, and keeps it until disposed; on PostgreSQL, whose transactions
    /// run side by side, it locks the room tickets instead.
    /// </summary>
    private Held HoldDatabase()
    {
        var (taken, released) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var holding = Task.Factory.StartNew(
            () => Server.Run(call =>
            {
                call.Db.Execute(Server.Postgres is null ? "SELECT 1" : "LOCK TABLE room_tickets IN ACCESS EXCLUSIVE MODE");
                taken.Set();
                return released.Wait(TimeSpan.FromSeconds(30));
            }),
            TaskCreationOptions.LongRunning);
        Assert.True(taken.Wait(TimeSpan.FromSeconds(30)));
        return new Held(() =>
        {
            released.Set();
            holding.Wait();
        });
    }

    private sealed class Held(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}
