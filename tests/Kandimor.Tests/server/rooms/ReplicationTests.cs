/*
 * Tests what a room server passes on about avatars and vehicles: from which distance an item is
 * shown, who may change it and with which values, what survives a bad network, and how limits thin
 * out updates. One client acts and another's received events are checked. Event waits for one
 * matching event and takes it out, leaving the others, while Events takes all of the given kinds;
 * a call whose result is ignored therefore clears the way for the next check.
 */
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class ReplicationTests : RoomTest
{
    /// <summary>
    /// Read together, these keep the order in which they arrived across the three kinds, which the
    /// tests compare.
    /// </summary>
    private static readonly EventCodes[] ItemEvents =
        [EventCodes.ItemSubscribed, EventCodes.ItemUpdate, EventCodes.ItemUnsubscribed];

    [Fact]
    public void ATruckWithALoadIsADotThenAPlaceholderThenBuiltOnceCarrierFirst()
    {
        var (driver, watcher) = (Players.Join(RoomTypes.OpenWorld).Arrive(1000), Players.Join(RoomTypes.OpenWorld).Arrive());
        var (truck, car) = (Players.Grant(driver, "truck"), Players.Grant(driver, "coupe"));
        driver.AddVehicle(truck, 1000);
        driver.AddVehicle(car, 1000, parent: truck);
        // The car and the driver now have positions relative to the truck, so that moving the
        // truck moves all three.
        foreach (var rider in (string[])[car, driver.Id])
            driver.Update(rider, new() { [Parent] = truck, [IsLocalPosition] = true, [Position] = new Vector3(-2, 1, 0) });
        driver.Update(truck, new() { [LightsMode] = (byte)3 });

        // The truck stands at 1000 and its riders 2 behind it, so two dots at 998 show that both
        // follow their carrier. The map is sent repeatedly, and early ones may lack them.
        RoomClient.WaitUntil(
            () => watcher.Event(EventCodes.MinimapUpdate).Get<Vector2[]>(Position)!.Count(dot => dot.X == 998) == 2);
        // At this distance the watcher has been told of no item but its own avatar.
        Assert.Equal([watcher.Id], IdsOf(watcher.Events(ItemEvents)));

        driver.MoveTo(200, truck);
        Assert.DoesNotContain(FullInitialize, watcher.Event(EventCodes.ItemSubscribed, car).Keys);
        // The car's event was taken out just above; the truck and the driver came before it and
        // are still there.
        Assert.Equal([truck, driver.Id], IdsOf(watcher.Events(ItemEvents)));

        driver.MoveTo(50, truck);
        var load = watcher.Event(EventCodes.ItemUpdate, car);
        // The car's full update has already been taken out, so one each for the truck and the
        // driver remains, with the truck first.
        var built = watcher.Events(ItemEvents).FindAll(news => news.Parameters.Get<bool>(FullInitialize));
        Assert.True(load.Get<bool>(FullInitialize));
        Assert.Equal([truck, driver.Id], IdsOf(built));
        // The lights were set while the truck was only a dot, so the full update has to carry
        // state from before the watcher could see it.
        Assert.Equal(
            [(byte)3, 1f, (byte)VehicleTypes.Truck],
            new[] { LightsMode, Size, VehicleType }.Select(key => built[0].Parameters[key]));

        driver.MoveTo(300, truck);
        watcher.Event(EventCodes.ItemUnsubscribed, car);
        // On the way out nothing is built a second time.
        Assert.DoesNotContain(watcher.Events(ItemEvents), news => news.Parameters.ContainsKey(FullInitialize));
        // The driver hears of the watcher's avatar but gets no echo of its own updates.
        Assert.DoesNotContain(driver.Events(EventCodes.ItemUpdate), news => !watcher.Id.Equals(news.Parameters[InstanceId]));
    }

    [Fact]
    public void NothingIsShownBeforeAnAreaAndARepeatedAvatarOnlyAttaches()
    {
        var (early, other, late) = (Players.Join().Arrive(), Players.Join().Arrive(), Players.Join());
        other.Event(EventCodes.ItemUpdate, early.Id);
        // The avatar is added without an area to see from: others are shown it, but its owner is
        // shown nothing yet.
        late.Send(OperationCodes.AddItem, RoomClient.NewItem(ItemTypes.Character, late.Id));
        early.Event(EventCodes.ItemSubscribed, late.Id);
        Assert.Empty(late.Events(ItemEvents));

        // Arriving twice adds the avatar again, and still each item is announced to its owner
        // once.
        late.Arrive().Arrive().Event(EventCodes.ItemUpdate, other.Id);
        Assert.Equal([late.Id, early.Id, other.Id], IdsOf(late.Events(EventCodes.ItemSubscribed)));

        early.Dispose();
        late.Event(EventCodes.ItemUnsubscribed, early.Id);
    }

    [Fact]
    public void WhatAnItemIsComesFromTheAccountAndNotFromTheClient()
    {
        var (owner, thief) = (Players.Join().Arrive(), Players.Join());
        var van = Players.Grant(owner, "van");
        var name = Server.With(owner.Id, player =>
        {
            // Stored customization with an unknown field and padded to 4,096 characters; what is
            // sent to clients has neither the field nor the padding.
            player.ReadOnlyData.Set(InventoryKeys.Customization(van), """{ "colors": {}, "unknown": 1 }""".PadRight(4_096));
            return player.Name;
        });
        Assert.Equal(
            ReturnCode.ItemAccessDenied, thief.Ask(OperationCodes.AddItem, RoomClient.NewItem(ItemTypes.Vehicle, van)).Result);

        var state = owner.AddVehicle(van);
        Assert.Equal(["van", owner.Id, new[] { "", "", name }], new[] { ItemId, Owner, Nickname }.Select(key => state[key]));
        Assert.Equal(
            [Protocol.Write(VehicleCatalogue.Find("van")!.Bundle), """{"colors":{}}"""], state.Get<object[]>(InstanceParameters));

        owner.AddVehicle(Players.Grant(owner, "coupe"));
        owner.AddVehicle(Players.Grant(owner, "sedan"));
        // The van, the coupe and the sedan are already out, so the fourth vehicle is refused
        // although the player owns it.
        var fourth = RoomClient.NewItem(ItemTypes.Vehicle, Players.Grant(owner, "wagon"));
        Assert.Equal(ReturnCode.InvalidOperation, owner.Ask(OperationCodes.AddItem, fourth).Result);

        // Claims another player's id and a chosen character. The avatar appears under the sender's
        // own id, as the first character of the catalogue.
        thief.Send(
            OperationCodes.AddItem, new(RoomClient.NewItem(ItemTypes.Character, owner.Id)) { [ItemId] = "character_volt" });
        Assert.Equal(CharacterCatalogue.All[0].Id, owner.Event(EventCodes.ItemSubscribed, thief.Id)[ItemId]);
    }

    [Fact]
    public void OnlyAnOwnerUpdatesAnItemAndOnlyWithSoundValuesOfItsType()
    {
        var (owner, watcher) = (Players.Join().Arrive(), Players.Join().Arrive());
        var (truck, trailer) = (Players.Grant(owner, "truck"), Players.Grant(owner, "trailer"));
        owner.AddVehicle(truck);
        owner.AddVehicle(trailer, parent: truck);
        watcher.Event(EventCodes.ItemUpdate, trailer);
        watcher.Events(ItemEvents);

        watcher.MoveTo(5, truck);
        Assert.Equal(ReturnCode.ItemAccessDenied, watcher.Reply(OperationCodes.UpdateItem).Result);
        (ParameterCodes, object?)[] refused =
        [
            (Owner, watcher.Id), (FullInitialize, true), (Size, 9f), (Emote, "wave"), (Honk, 1), (Position, null),
            (Position, new Vector3(float.NaN)), (WheelsRot, new float[17]), (WheelsSkid, new byte[500]), (MotorRpm, 1e9f),
        ];
        // The values are sent one at a time, so that each must be refused for its own sake: fields
        // that the client may not set, wrong types, nulls, undefined numbers, and sizes or numbers
        // out of range.
        foreach (var (key, value) in refused)
        {
            owner.Update(truck, new() { [key] = value });
            Assert.Equal(ReturnCode.InvalidOperationParameter, owner.Reply(OperationCodes.UpdateItem).Result);
        }

        Assert.Empty(watcher.Events(ItemEvents));
        // The trailer already hangs on the truck, so this would close a circle; the update is
        // passed on with no parent instead.
        owner.Update(truck, new() { [Parent] = trailer });
        Assert.Equal(RoomProtocol.NoParent, watcher.Event(EventCodes.ItemUpdate, truck)[Parent]);

        owner.Events(ItemEvents);
        // If the oversized scale were passed on, it would be the next event that the owner reads,
        // and the check for a parent would fail on it.
        watcher.Update(watcher.Id, new() { [Scale] = new Vector2(500) });
        watcher.Update(watcher.Id, new() { [Parent] = truck });
        Assert.Equal(RoomProtocol.NoParent, owner.Event(EventCodes.ItemUpdate, watcher.Id)[Parent]);
    }

    [Fact]
    public void ThroughDelayAndLossReliableValuesAllArriveInOrderAndPositionsNeverGoBack()
    {
        const int Steps = 100;
        // Only the watcher is behind the relay. The walker talks to the server directly, so all
        // loss and delay falls on what the watcher is sent.
        using var relay = new LossyRelay(Server.RoomPort, TimeSpan.FromMilliseconds(150), loss: 0.1);
        var (walker, watcher) = (Players.Join().Arrive(), Players.Join(port: relay.Port).Arrive());
        watcher.Event(EventCodes.ItemUpdate, walker.Id);
        for (var step = 1f; step <= Steps; step++)
        {
            Server.Pass(0.2);
            // Each step sends a position that may be lost and a number that must arrive, so the
            // two ways of sending are compared under the same conditions.
            walker.Update(walker.Id, new() { [Position] = new Vector3(step, 0, 0) }, reliable: false);
            walker.Update(walker.Id, new() { [EmoteTime] = step });
            walker.Events();
        }

        ParameterMap[] updates = [.. watcher.Events(EventCodes.ItemUpdate).Select(news => news.Parameters)];
        float[] positions =
            [.. updates.Where(update => update.ContainsKey(Position)).Select(update => update.Get<Vector3>(Position).X)];
        // An update without the emote time reads as 0 and is filtered out, which is why the steps
        // start at 1.
        Assert.Equal(
            Enumerable.Range(1, Steps), updates.Select(update => (int)update.Get<float>(EmoteTime)).Where(time => time > 0));
        Assert.Equal(positions.Order(), positions);
        // Fewer than 100 positions show that some really went missing on the way; at least one
        // must arrive for the order to mean anything.
        Assert.InRange(positions.Length, 1, Steps - 1);
    }

    [Fact]
    public void UpdatesOfAnItemBeyondWhatAGameSendsAreDroppedAndOnlyReliableOnesHearOfIt()
    {
        // As many at once as by default, but one given back only for each minute that the test lets pass.
        var permits = Server.Settings.Limits.Rooms.ItemUpdates.Permits;
        Server.Settings.Limits.Rooms.ItemUpdates = new(permits, 60.0 * permits);
        var (walker, watcher) = (Players.Join().Arrive(), Players.Join().Arrive());
        watcher.Event(EventCodes.ItemUpdate, walker.Id);
        // The last two updates are beyond the limit; the first of them is sent unreliably and so
        // gets no reply.
        for (var step = 1; step <= permits + 2; step++)
            walker.Update(walker.Id, new() { [EmoteTime] = (float)step }, reliable: step != permits + 1);

        // The reliable update after the one that may be lost is the first to hear of the limit.
        Assert.Equal("Too many updates.", walker.Reply(OperationCodes.UpdateItem).Note);

        // Two minutes give back two permits. One lets the value 100 through, the other makes sure
        // that the bad size is refused for its value and not for the limit.
        Server.Pass(2 * 60);
        walker.Events();
        walker.Update(walker.Id, new() { [EmoteTime] = 100f });
        walker.Update(walker.Id, new() { [Size] = 9f });
        Assert.Equal(ReturnCode.InvalidOperationParameter, walker.Reply(OperationCodes.UpdateItem).Result);
        float[] relayed = [.. watcher.Events(EventCodes.ItemUpdate).Select(news => news.Parameters.Get<float>(EmoteTime))];
        Assert.Equal([.. Enumerable.Range(1, permits).Select(step => (float)step), 100f], relayed);
    }

    [Fact]
    public void APlayersShareOfTheRelaysPassesOnOnlySoManyUpdatesThatMayBeLostAndAllThatMustArrive()
    {
        // Four relays a minute at two for each update leave room for the values 1 and 2; 3 is
        // dropped, and 4 passes although the share is used up, because it must arrive.
        Server.Settings.Limits.Rooms.RelaysPerPlayer = new(4, 60);
        var (walker, watcher, other) = (Players.Join().Arrive(), Players.Join().Arrive(), Players.Join().Arrive());
        watcher.Event(EventCodes.ItemUpdate, walker.Id);
        watcher.Event(EventCodes.ItemUpdate, other.Id);

        // Each update that may be lost goes to two others, so the share has room for two of them.
        for (var step = 1; step <= 3; step++)
            walker.Update(walker.Id, new() { [EmoteTime] = (float)step }, reliable: false);
        other.Update(other.Id, new() { [EmoteTime] = 9f }, reliable: false);
        walker.Update(walker.Id, new() { [EmoteTime] = 4f });

        Assert.Equal(9f, watcher.Event(EventCodes.ItemUpdate, other.Id).Get<float>(EmoteTime));
        List<float> heard = [watcher.Event(EventCodes.ItemUpdate, walker.Id).Get<float>(EmoteTime)];
        // Ends because 4 is sent reliably. Unreliable updates may still come in after it, so the
        // rest is collected too and the values are compared sorted.
        while (heard[^1] != 4)
            heard.Add(watcher.Event(EventCodes.ItemUpdate, walker.Id).Get<float>(EmoteTime));
        heard.AddRange(watcher.Events(EventCodes.ItemUpdate).Select(news => news.Parameters.Get<float>(EmoteTime)));
        Assert.Equal([1f, 2f, 4f], heard.Order());
    }

    [Fact]
    public void WhenTheServersRelaysRunShortAFlooderIsCutToItsShareAndAModestPlayerLosesNothing()
    {
        // Each update goes to two others: the server's budget is three updates a minute.
        Server.Settings.Limits.Rooms.Relays = new(6, 60);
        var (flooder, honest, watcher) = (Players.Join().Arrive(), Players.Join().Arrive(), Players.Join().Arrive());
        watcher.Event(EventCodes.ItemUpdate, flooder.Id);
        watcher.Event(EventCodes.ItemUpdate, honest.Id);

        // In the first minute nobody has a share yet, and the flooder takes what the honest player leaves.
        honest.Update(honest.Id, new() { [EmoteTime] = 1f }, reliable: false);
        Assert.Equal(1f, watcher.Event(EventCodes.ItemUpdate, honest.Id).Get<float>(EmoteTime));
        // The honest update has cost two of the six relays, so two of the flooder's four updates
        // fit into the rest.
        Assert.Equal([1f, 2f], Flood(1));

        // In the next each has what it asked for, up to an even share; first come first served, the flooder would take all.
        Server.Pass(60);
        // This time the flooder asks first and gets one of its four updates through, which leaves
        // room for the honest player's.
        var flood = Flood(11);
        honest.Update(honest.Id, new() { [EmoteTime] = 2f }, reliable: false);
        Assert.Equal(2f, watcher.Event(EventCodes.ItemUpdate, honest.Id).Get<float>(EmoteTime));
        Assert.Equal([11f], flood);

        // Nor are its updates passed on for asking that they arrive: it is told so.
        flooder.Update(flooder.Id, new() { [EmoteTime] = 50f });
        Assert.Equal("Too many updates.", flooder.Reply(OperationCodes.UpdateItem).Note);

        // Once the flooder has heard back after its updates, their copies have gone out.
        float[] Flood(int first)
        {
            for (var step = first; step < first + 4; step++)
                flooder.Update(flooder.Id, new() { [EmoteTime] = (float)step }, reliable: false);
            flooder.Events();
            return [.. watcher.Events(EventCodes.ItemUpdate).Select(news => news.Parameters.Get<float>(EmoteTime))];
        }
    }

    /// <summary>
    /// Keeps order and repeats, so comparing with a list also checks that an item is named just
    /// once.
    /// </summary>
    private static string[] IdsOf(IEnumerable<RoomEvent> events) =>
        [.. events.Select(news => news.Parameters.Get<string>(InstanceId)!)];
}
