/*
 * Checks what a vehicle carries, tows or has hanging from it, with physics running. The tests
 * start a carrier, attach a load through its load manager, drive off in first gear and then
 * compare masses, heights, angles or hitch points. Carriers come from Started, which sets a car's
 * gearbox to manual, so the tests choose the gear themselves.
 */
using Game.Vehicles;
using Kandimor.Content.Catalogue;
using Vehicles;

namespace Kandimor.Tests;

public sealed class LoadTests : VehicleTest
{
    [Theory]
    [InlineData("truck", "hatchback")]
    [InlineData("pickup", "sportbike")]
    public void ALoadRidesOnTheDeckAndGivesItsMassBackWhenSetFree(string carrierId, string loadId)
    {
        var carrier = Started(carrierId);
        var (bed, emptyMass) = (carrier.FindBelow<VehicleLoadManager>()!, carrier.Rigidbody!.Mass);
        // The deck height comes from a different field for car loads than for the others; both are
        // in the bed's local space.
        var deck = bed.loadType == VehicleLoadManager.LoadTypes.Car ? bed.limits.Z : bed.frontWheelLimits.Y;
        var whenEmpty = ShownOn(bed);
        // The two calls run left to right, so the second load replaces the first. The mass check
        // below therefore also proves that the first one's mass was taken off again.
        var (replaced, load) = (Load(bed, loadId), Load(bed, loadId));
        PullAway(carrier);

        Assert.False(replaced.IsAlive());
        Assert.Equal(emptyMass + load.FindAllBelow<Body>().Sum(body => body.Mass), carrier.Rigidbody.Mass, 0.01);
        Assert.All(load.Get<WheelsBehavior>().Wheels, wheel =>
            Assert.Equal(deck, bed.Object.PointToLocal(wheel.Wheel.Position).Y - wheel.Radius, 0.01));
        Assert.Equal(["strap", "strap"], ShownOn(bed));

        bed.RemoveLoad(destroy: false);
        RunSeconds(3);
        Assert.Equal(emptyMass, carrier.Rigidbody.Mass, 0.01);
        Assert.True(load.Parent is null && load.Get<WheelsBehavior>().IsGrounded());
        Assert.Equal(whenEmpty, ShownOn(bed));

        static string[] ShownOn(Component bed) =>
            [.. bed.Object.Children.Where(child => child.Active).Select(child => child.Name)];
    }

    [Fact]
    public void AnUnhitchedTrailerStandsLevel()
    {
        var trailer = StockVehicles.Spawn("trailer", Vector3.Zero).Get<Body>();

        RunSeconds(3);

        Assert.InRange(trailer.Angle, -1, 1);
    }

    [Fact]
    public void ATrailerFollowsAndSwingsOnItsHitch()
    {
        var car = Started("wagon", "suspension_air");
        var hitch = car.FindBelow<VehicleLoadManager>()!;
        var trailer = Load(hitch, "trailer").Get<TrailerBehavior>();
        // Infinity means the limit came first: for one second after hitching, the trailer must not
        // be flung upwards.
        Assert.Equal(float.PositiveInfinity, RunUntil(() => trailer.Rigidbody!.Velocity.Y > 0.5f, limit: 1));
        PullAway(car);

        // The upward kick makes the trailer turn about its hitch. Three seconds later both hitch
        // points must lie within 2 cm of each other; depth is zeroed there because the bodies move
        // in a plane.
        trailer.Rigidbody!.Velocity += new Vector2(0, 4);
        Assert.InRange(RunUntil(() => trailer.Rigidbody.Angle - car.Rigidbody!.Angle < -8), 0, 1);
        RunSeconds(3);

        var gap = hitch.Object.PointToWorld(hitch.hitchLoc.WithZ(0)) - trailer.Object.PointToWorld(trailer.hitchLoc.WithZ(0));
        Assert.Equal(0, gap.Length(), 0.02);
        Assert.True(trailer.Wheels.IsGrounded());
    }

    /// <summary>
    /// Angles are relative to the vehicle's own body, so its pitch does not count. The door swings
    /// to the negative side and the truck's piece to the positive.
    /// </summary>
    [Theory]
    [InlineData("van", "door", -90, -8)]
    [InlineData("truck", "piece_2", 0.05, 45)]
    public void WhatHangsOnAVehicleTrailsBehindAsItPullsAway(string id, string part, float leastAngle, float greatestAngle)
    {
        var vehicle = Started(id);
        var body = vehicle.Object.Tree().Single(child => child.Name == part).Get<Body>();
        vehicle.ShiftGear(1);
        vehicle.TpsRatio = 1;
        RunUntil(() => vehicle.Speed > 20);

        Assert.InRange(body.Angle - vehicle.Rigidbody!.Angle, leastAngle, greatestAngle);
    }

    private static SceneObject Load(VehicleLoadManager carrier, string id)
    {
        var load = StockVehicles.Spawn(id, Vector3.Zero);
        carrier.UpdateLoad(load, destroyPrevious: true, disablePhysics: true, setParent: true);
        return load;
    }

    private static void PullAway(LandVehicleBehavior vehicle)
    {
        vehicle.ShiftGear(1);
        vehicle.TpsRatio = 1;
        // A timeout returns infinity, which is outside the range, so a vehicle that never gets
        // above 25 fails here.
        Assert.InRange(RunUntil(() => vehicle.Speed > 25), 0, 8);
    }
}
