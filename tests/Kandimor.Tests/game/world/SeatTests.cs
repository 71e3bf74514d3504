/*
 * Checks getting in and out of vehicles, righting an overturned one, and how a seated figure is
 * posed. Most tests call Board, which parks a vehicle and seats the avatar, then set brakes, speed
 * or ground before asking to leave. An unforced exit depends on those settings, so tests that are
 * about something else first pull the secondary brake to 1.
 */
using Game.Vehicles;
using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Tests;

public class SeatTests : AvatarTest
{
    /// <summary>
    /// Built from the catalogue, so a vehicle added there is tested without a change here; only the
    /// trailer is left out.
    /// </summary>
    public static TheoryData<string> Drivable => [.. VehicleCatalogue.All.Select(each => each.Id).Where(id => id != "trailer")];

    [Theory]
    [MemberData(nameof(Drivable))]
    public void TheDriverStepsOutBesideEveryVehicleCannotWalkThroughItAndGetsBackIn(string id)
    {
        var seats = Board(id, out var vehicle);
        vehicle.SecondaryBrakeRatio = 1;

        Assert.True(Avatar.LeaveVehicle(force: false));
        // Pushes the avatar against the vehicle for a second; the unchanged Z of -0.35 below shows
        // that it was held back.
        Stick(0, 1);
        RunSeconds(1);
        Assert.Equal(0, Avatar.Object.Position.Y, 0.01f);
        Assert.Equal(-0.35f, Avatar.Object.Position.Z, 0.01f);
        Assert.Equal(DrawLayers.Default, Avatar.Get<SortGroup>().SortingLayer);

        Assert.True(Avatar.EnterVehicle());
        Assert.Same(seats, Avatar.AttatchedVehicle);
        // A seated avatar carries no solid of its own.
        Assert.Empty(Avatar.FindAllBelow<Solid>());
    }

    /// <summary>
    /// The brakes are not added up: 0.49 on both fails where 0.5 on one is enough. A gear other
    /// than 0 refuses even at a standstill. Offering and leaving are separate checks that disagree
    /// on speed: at 5 leaving works without being offered, at -20 it is offered but refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 0, true, true)]
    [InlineData(0, 0.49f, 0.49f, 0, false, false)]
    [InlineData(0, 1, 0, 1, false, false)]
    [InlineData(5, 1, 0, 0, false, true)]
    [InlineData(-20, 1, 0, 0, true, false)]
    public void ItMustBeBrakedInNeutralAndSlow(float speed, float brake, float handbrake, int gear, bool offered, bool leaves)
    {
        var seats = Board("coupe", out var car);
        // Disabled, so that the vehicle's own update does not overwrite the values set on the next
        // line.
        car.Enabled = false;
        (car.Speed, car.BrakeRatio, car.SecondaryBrakeRatio, car.Gear) = (speed, brake, handbrake, gear);
        RunFrames();

        // Tuple items are evaluated from left to right, so the offer is read before leaving
        // changes the state.
        Assert.Equal((offered, leaves), (seats.CanLeaveVehicle, Avatar.LeaveVehicle(force: false)));
        Assert.Equal(leaves, Avatar.Get<CharInputs>().Enabled);
    }

    [Fact]
    public void WithoutGroundOnlyAForcedExitWorksAndAwayFromTheSeatThereIsNoWayIn()
    {
        Board("coupe", out var car);
        car.SecondaryBrakeRatio = 1;
        // The brake is already on, so the missing ground is the only thing left to refuse the
        // exit. It is back at 0 before the forced exit, which the height check below relies on.
        Ground.Object.At(0, -2);
        Assert.False(Avatar.LeaveVehicle(force: false));

        Ground.Object.At(0, 0);
        Assert.True(Avatar.LeaveVehicle(force: true));
        Stick(1, 0);
        RunSeconds(1);

        Assert.Equal(0, Avatar.Object.Position.Y, 0.01f);
        // Both must be false: EnterVehicle is only tried once CanGetIntoVehicle has said no.
        Assert.False(Avatar.CanGetIntoVehicle() || Avatar.EnterVehicle());
    }

    /// <summary>
    /// The rows close in on both limits: 4.9 seconds is too short and 5.1 enough, while a roll of
    /// 100 does not count even after 9 seconds.
    /// </summary>
    [Theory]
    [InlineData(120, 5.1f, true)]
    [InlineData(-170, 5.1f, true)]
    [InlineData(120, 4.9f, false)]
    [InlineData(100, 9, false)]
    public void AVehicleCanBeRightedAfterFiveSecondsOnItsRoof(float roll, float seconds, bool righted)
    {
        var unroll = Spawn(new UnrollVehicle());
        unroll.Object.Rotated(0, 0, roll);
        RunSeconds(seconds);

        Assert.Equal(righted, unroll.NeedsUnroll);
        unroll.Unroll();

        // Where no righting was due, Unroll must leave the roll as it was. DeltaAngle gives a
        // signed difference, so a result just under 360 still compares as 0.
        Assert.Equal(righted ? 0 : roll, Maths.DeltaAngle(0, unroll.Object.Euler.Z), 0.01f);
        Assert.False(unroll.NeedsUnroll);
    }

    [Theory]
    [InlineData("hatchback", "driving_groove")]
    [InlineData("cruiser", "riding_groove")]
    public void ADriverGroovesOnceTheVehicleHasStoodTenSecondsAndGetsItsOwnMovesBackOnFoot(string id, string groove)
    {
        Board(id, out var vehicle).Get<LandVehicleBehavior>().SecondaryBrakeRatio = 1;
        var figure = Avatar.AnimatorComponent!;
        // The limit is approached from both sides: nothing at 9.9 seconds, the groove by 11.1.
        RunSeconds(9.9f);
        Assert.NotEqual(groove, figure.Clip?.AssetName);

        RunSeconds(1.2f);
        Assert.Equal(groove, figure.Clip?.AssetName);
        Assert.Equal(Vector3.Zero, figure.Object.LocalPosition);

        Assert.True(Avatar.LeaveVehicle(force: false));
        RunFrames();
        Assert.Null(figure.Object.Find<DacingPassanger>());
        Assert.Equal("idle", figure.Clip?.AssetName);
    }

    [Fact]
    public void ASeatedFigureSitsAtItsSeatWhateverItsPoseMoves()
    {
        // The pose drives X to 5, yet the figure must end at the seat's offset of (1, 2). No frame
        // runs before the check, so ConfigureCharacter has to place it itself.
        var pose = new MotionClip("slouch", 1, new MotionTrack("", MotionChannel.X, Curve.Constant(5)));
        var seats = Spawn(new VehicleCharactersManager { carSettings = { charOffset = new(1, 2), charPose = pose } });
        var rider = new SceneObject("rider").With(new SortGroup(), new MotionPlayer { Graph = new MotionGraph(new MotionState(pose)) }, new CharBehaviour()).Spawn();

        seats.ConfigureCharacter(rider.Get<CharBehaviour>(), 0);

        Assert.Equal(new Vector3(1, 2, 0), rider.LocalPosition);
    }

    /// <summary>
    /// Seats the avatar and hands back both components of the parked object. The triggers are
    /// generated before the avatar enters.
    /// </summary>
    private CarPassangerManager Board(string id, out LandVehicleBehavior vehicle)
    {
        var seats = Park(id).Get<CarPassangerManager>();
        seats.GenerateTriggers();
        Avatar.EnterVehicle(seats);
        vehicle = seats.Get<LandVehicleBehavior>();
        return seats;
    }
}
