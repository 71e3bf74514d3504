/*
 * Covers parking slots, waiting lines, spawn points and the room layouts that supply slot
 * positions. Slots register themselves in a collection on ParkingManager that the managers search,
 * so a test adds its slots before asking for one. Vehicles are then held, set down or rolled
 * forward by the component under test, and log entries are taken out and checked where a warning
 * or error is expected.
 */
using Game.Scenes;
using Game.Vehicles;
using Kandimor.NetworkV2.Client;
using Kandimor.Shared.Layouts;

namespace Kandimor.Tests;

public class ParkingTests : VehicleTest
{
    [Theory]
    [InlineData(ParkingManager.ParkingTypes.RoadLeft, 1.5f, 1.5f, 4.75f, true)]
    [InlineData(ParkingManager.ParkingTypes.RoadRight, -3, -3, 5.5f, true)]
    [InlineData(ParkingManager.ParkingTypes.RoadRight, 3.01f, 3.01f, 6, false)]
    [InlineData(ParkingManager.ParkingTypes.ParkingLot, 9, 0, 0, true)]
    [InlineData(ParkingManager.ParkingTypes.None, 9, 9, 0, true)]
    public void ASlotHoldsItsVehicleOnlyWhileLocked(
        ParkingManager.ParkingTypes type, float x, float heldX, float heldZ, bool kept)
    {
        Slot(7, new Vector3(0, 0, 5));
        var parking = Spawn(new OfflineParkingManager { _parkingType = type, Locked = false });
        var vehicle = new SceneObject().At(x, 2).Spawn();
        parking.SetActiveVehicle(vehicle);
        parking.RequestParkingSlot(7);
        RunFrames(3);
        // While unlocked, the vehicle stays put although it already has a slot.
        Assert.Equal(new Vector3(x, 2, 0), vehicle.Position);

        parking.Locked = true;
        RunFrames(3);

        // On a road the vehicle keeps its x and is moved in z, and the slot is lost once x is more
        // than 3 away, as at 3.01. A parking lot pulls x to the slot but leaves z at 0, and None
        // moves nothing.
        Assert.Equal(0, Vector3.Distance(new Vector3(heldX, 2, heldZ), vehicle.Position), 1e-4f);
        Assert.Equal(kept ? 7u : 0u, parking.CurrentParkingId);
    }

    [Fact]
    public async Task TheNearestSlotIsGivenOnceAndTheFirstOfEqualsWins()
    {
        var parking = Spawn(new OfflineParkingManager());
        List<Vector3> assigned = [];
        parking.OnParkingSlotAssigned.AddListener(assigned.Add);
        Assert.Null(await parking.RequestParkingSlot(Vector3.Zero));

        Slot(9, new Vector3(30, 0, 0));
        var first = Slot(5, new Vector3(4, 0, 0));
        Slot(2, new Vector3(-4, 0, 0));

        // Slots 5 and 2 are both 4 away; 5 wins because it was added first, not because of its
        // number.
        Assert.Equal(first.Position, await parking.RequestParkingSlot(Vector3.Zero));
        // Slot 9 exists, but the manager already has slot 5, so a second request gets nothing and
        // raises no event.
        Assert.Null(await parking.RequestParkingSlot(9));
        Assert.Null(await parking.RequestParkingSlot(8));
        Assert.Equal([first.Position], assigned);
        Assert.Equal(["Parking slot with ID 8 does not exist."], TakeLog(LogSeverity.Warning));
    }

    [Fact]
    public void ASlotWithATakenIdNeitherReplacesNorRemovesTheOwner()
    {
        var owner = Slot(1, Vector3.Zero);

        // The rejected slot shares the owner's id, so removing by id alone on destruction would
        // take the owner out.
        Slot(1, Vector3.One).Object.DestroyNow();

        Assert.Same(owner, Assert.Single(ParkingManager.ParkingSlotsReadOnly).Value);
        Assert.Single(TakeLog(LogSeverity.Warning));
    }

    [Fact]
    public void AVehicleIsSetDownInItsSlotBrakedInNeutralAndWithoutOneLeftWhereItIs()
    {
        var parking = Spawn(new OfflineParkingManager { _parkingType = ParkingManager.ParkingTypes.ParkingLot });
        var car = Started("coupe");
        car.Gear = 1;
        var before = car.Object.Position;

        // With no slot assigned, the call must change neither position nor gear and only warn.
        parking.ConfigureVehicle(car);
        Assert.Equal((before, 1), (car.Object.Position, car.Gear));
        Assert.Single(TakeLog(LogSeverity.Warning));

        var slot = Slot(3, before + new Vector3(10, 0.55f, 6));
        // The returned task is not awaited, so the slot has to be assigned by the time the call
        // returns.
        parking.RequestParkingSlot(3);
        parking.ConfigureVehicle(car);
        // The car is placed 0.5 above the slot, and no frame runs before the comparison, so it has
        // not begun to settle.
        Assert.Equal(slot.Position + new Vector3(0, 0.5f, 0), car.Object.Position);
        Assert.Equal((LandVehicleBehavior.Neutral, 1f, 1f), (car.Gear, car.BrakeRatio, car.SecondaryBrakeRatio));
    }

    [Fact]
    public void AnOfflineLineAuthorizesOnceAtTheStart()
    {
        var line = new OfflineWaitingLine { _end = new SceneObject().At(6, 0).Spawn() };
        var authorized = 0;
        // The listener is added before the line is spawned, since the authorization comes at the
        // start and could otherwise be missed.
        line.OnAuthorizedToSpawn.AddListener(() => authorized++);
        Spawn(line);
        RunFrames(3);

        Assert.Equal((1, true), (authorized, line.AuorizedToSpawn));
    }

    [Fact]
    public void TheLineAuthorizesRollsAndEndsOnlyAsFarAsTheQueueHasAdvanced()
    {
        var line = Spawn(new WaitingLine { _end = new SceneObject().At(6, 0).Spawn(), _waitingLineSpeed = 3 });
        var (authorized, ended) = (0, 0);
        line.OnAuthorizedToSpawn.AddListener(() => authorized++);
        line.OnEndReached.AddListener(() => ended++);
        var car = Park("coupe");
        car.Position = car.Position with { X = 0 };
        line.SetActiveVehicle(car.Get<LandVehicleBehavior>());
        RunFrames();

        foreach (var (queue, expected) in new[] { (3f, (0, 0)), (3.01f, (1, 0)), (50f, (1, 1)) })
        {
            // This runs before the new queue value is set, so it shows that the earlier values did
            // not let the car roll, not even 3.01, which authorizes it.
            Assert.InRange(car.Position.X, -2, 0.5f);
            line.nextInLinePos = queue;
            // At speed 3 the 6 units to the end take about 2 s, so 5 s leaves room for the start.
            RunSeconds(queue > 4 ? 5 : 0.2f);
            Assert.Equal(expected, (authorized, ended));
        }
    }

    [Theory]
    [InlineData(0, 2.5f, 0.5f, 1)]
    [InlineData(1, 2.5f, 0.5f, 3)]
    [InlineData(2, 7.5f, 1.5f, 1)]
    [InlineData(4, 21, 0, 0)]
    public void SpawnPointsAreNumberedThroughRowsAndGroups(int index, float x, float y, float z)
    {
        // The first group has 2 * 2 = 4 points, numbered along z first and then along x and y
        // together. The second has none, so index 4 is the third group's only point, midway
        // between 20 and 22.
        ScenePrefabInfo.SpawnPointsGroup[] groups =
        [
            new() { maxPos = new Vector3(10, 2, 4), rows = 2, columns = 2 },
            new() { rows = 0, columns = 3 },
            new() { minPos = new Vector3(20, 0, 0), maxPos = new Vector3(22, 0, 0), rows = 1, columns = 1 },
        ];
        var info = new SceneObject().At(100, 0).Spawn().Add(new ScenePrefabInfo());

        Assert.Equal(new Vector3(100 + x, y, z), info.GetSpawnPoint(groups, index));
        // The count is one past the last index, so this gives zero and logs the single error; the
        // valid index before it logs none.
        Assert.Equal(Vector3.Zero, info.GetSpawnPoint(groups, info.GetSpawnPointsCount(groups)));
        Assert.Single(TakeLog(LogSeverity.Error));
    }

    [Fact]
    public void EveryLayoutKeepsItsSlotsApartAndOnItsGround() =>
        Assert.All([RoomLayouts.Freeway, RoomLayouts.Dragway, RoomLayouts.Parking], layout => Assert.All(layout.Slots, slot =>
        {
            Assert.InRange(slot.Position.X, layout.MinX + RoomLayouts.SlotLength, layout.MaxX - RoomLayouts.SlotLength);
            // Exactly one match means that the slot finds only itself, which rules out both a
            // repeated id and a neighbour closer than 3.
            Assert.Single(layout.Slots, other => other.Id == slot.Id || Vector3.Distance(other.Position, slot.Position) < 3);
        }));

    /// <summary>
    /// The id is set before the component is added, so it is already there when the slot registers.
    /// </summary>
    private static ParkingLocation Slot(uint id, Vector3 position) =>
        new SceneObject().At(position).Spawn().Add(new ParkingLocation { _id = id });
}
