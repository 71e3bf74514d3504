/*
 * Sends ParkingSpacesModified events directly to a ParkingRoomManager, with no server or network,
 * and reads back its parkingSpacesInUse. Room spawns that manager beside a ScenePrefabInfo holding
 * three parking slots, which set the shortest length of the flags.
 */
using Game.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Tests;

public sealed class ParkingRoomTests : SceneTest
{
    /// <summary>
    /// Ids count from 1, so id 2 marks the second of three spaces, "-x-". An id beyond the scene's
    /// three slots lengthens the result: 1 and 5 give five flags, "x---x".
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 2 }, "-x-")]
    [InlineData(new uint[] { }, "---")]
    [InlineData(new uint[] { 1, 5 }, "x---x")]
    public void TheSpacesInUseAreReadFromTheSlotIdsThatOurServerSends(uint[] ids, string shown)
    {
        var room = Room();

        room.OnEvent(new RoomEvent(EventCodes.ParkingSpacesModified, new() { [ParameterCodes.ParkingSpaces] = ids }));

        Assert.Equal(shown, string.Concat(room.parkingSpacesInUse!.Select(used => used ? 'x' : '-')));
    }

    [Fact]
    public void FlagsPassAsTheyComeAndNoneClearsThem()
    {
        var room = Room();
        room.OnEvent(new RoomEvent(EventCodes.ParkingSpacesModified, new() { [ParameterCodes.ParkingSpaces] = new[] { true } }));
        Assert.Equal([true], room.parkingSpacesInUse!);

        room.OnEvent(new RoomEvent(EventCodes.ParkingSpacesModified, new() { [ParameterCodes.ParkingSpaces] = null }));
        Assert.Null(room.parkingSpacesInUse);
    }

    private static ParkingRoomManager Room()
    {
        // With equal corners, one row and one column, each group is a single space.
        ScenePrefabInfo.SpawnPointsGroup Cell(float x) => new() { minPos = new(x, 0, 0), maxPos = new(x, 0, 0), rows = 1, columns = 1 };
        var info = new ScenePrefabInfo { parkingSlots = [Cell(0), Cell(5), Cell(10)] };
        return new SceneObject().With(new ParkingRoomManager { sceneInfo = info }, info).Spawn().Get<ParkingRoomManager>()!;
    }
}
