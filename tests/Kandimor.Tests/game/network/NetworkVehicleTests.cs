/*
 * Feeds remote vehicles and avatars with parameter maps and checks building, movement, riding,
 * carrying and voice. Appear creates an item that is known but not yet built, Build sends a
 * vehicle its catalogue parts with FullInitialize, and Built does both. Receive passes any later
 * state straight to DeserializeData, with no server between. Most effects show after some frames,
 * so tests step the clock before they look, and a child names its parent by the id given to
 * Appear.
 */
using Game.Vehicles;
using Kandimor.Content;
using Kandimor.Content.Templates;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Vorlanix.Kandimor.Characters;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

/// <summary>Other players' vehicles and avatars, fed with the maps that the server would relay.</summary>
public sealed class NetworkVehicleTests : VehicleTest
{
    /// <summary>
    /// The cases are an id that is not in the catalogue, a parts list that is cut short, a record
    /// that cannot be read, and no description at all.
    /// </summary>
    [Theory]
    [InlineData("hovercraft", "[]", null)]
    [InlineData("coupe", "[1, 2", null)]
    [InlineData("coupe", "[]", "{ not a record")]
    [InlineData("coupe", null, null)]
    public void AVehicleThatCannotBeBuiltStaysAMovingPlaceholder(string id, string? parts, string? record)
    {
        var vehicle = Appear<NetworkVehicle>(id);
        object?[] fittings = [parts, record];
        Receive(vehicle, new() { [FullInitialize] = true, [InstanceParameters] = fittings, [Position] = At(40) });
        RunSeconds(0.5f);

        // Half a second has passed, so a single entry also shows that the failed build is not
        // tried and logged again in each frame.
        Assert.Contains("cannot be built", Assert.Single(TakeLog()).ToString());
        Assert.False(vehicle.FullyInitialized);
        // The position came in the same map as the bad parts and must be applied all the same.
        Assert.Equal(40, vehicle.Position.X);
        Assert.Null(SceneDirector.Find<CarBehavior>());
    }

    [Fact]
    public void AVehicleMovesEvenlyInEveryFrameThoughUpdatesAreLost()
    {
        const float Speed = 30, FrameTime = 1f / 60;
        const int FramesPerUpdate = 12;
        // The fixed seed makes the same updates go missing in each run.
        var (vehicle, dice) = (Built("coupe"), new Random(1));
        List<float> strides = [];
        for (var frame = 0; frame < 600; frame++)
        {
            // An update is due every 12 frames, or 0.2 seconds, and about three in ten are
            // dropped. The first is always sent, so the vehicle has a speed to go on with.
            if (frame % FramesPerUpdate == 0 && (frame == 0 || dice.NextDouble() > 0.3))
                Receive(vehicle, new() { [Position] = At(Speed * frame * FrameTime), [Velocity] = Speed });
            var before = vehicle.Position.X;
            RunFrames();
            strides.Add(vehicle.Position.X - before);
        }

        // The first half second is left out while the movement settles. After that each frame must
        // cover 30 / 60 = 0.5, within a tenth of that.
        Assert.All(strides.Skip(30), stride => Assert.Equal(Speed * FrameTime, stride, tolerance: 0.05f));
        // Ten seconds at 30 make 300, so the lost updates may not add up to a lag.
        Assert.Equal(Speed * 10, vehicle.Position.X, tolerance: 1.5f);
    }

    [Fact]
    public void ABuiltVehiclePlaysBackItsSwitchesAndWheelsAndCanBeClicked()
    {
        var vehicle = Built("coupe");
        Receive(vehicle, new() { [EngineOn] = true, [LightsMode] = byte.MaxValue, [WheelsRot] = new[] { 30f, 60f } });
        // Three values arrive for a car with two wheels, and the surplus has to be ignored.
        Receive(vehicle, new() { [WheelsRot] = new[] { 30f, 60f, 90f }, [WheelsSkid] = new byte[] { 255, 0, 9 } });
        RunSeconds(1);

        var car = vehicle.Vehicle!;
        Assert.True(car.EngineOn && vehicle.LightsController!.HighBeam);
        Assert.Equal(60, car.Wheels.Wheels[1].Wheel.Euler.Z, tolerance: 0.1f);
        // The bytes are scaled to a ratio: 255 becomes 1 and 0 stays 0, while the third is
        // dropped.
        Assert.Equal([1, 0], car.Wheels.skiddingRatio);
        Assert.NotNull(SceneDirector.Find<SkidParticle>());
        Assert.Equal(At(0), vehicle.Position);
        Assert.Empty(car.FindAllBelow<IPlayerOnly>(includeInactive: true));
        // The ray starts 1 in front of the car and is 2 long, so it passes through the car's
        // place. It must meet one collider, and that one has to lead to the click trigger.
        var hits = PhysicsQuery.Pick(At(0) - Vector3.UnitZ, Vector3.UnitZ, 2, Layers.All, []);
        Assert.NotNull(Assert.Single(hits).Collider.Find<PointerTrigger>());

        // A null mode has to switch the lights off, not leave the last mask in force.
        Receive(vehicle, new() { [LightsMode] = null });
        Assert.Equal(0, vehicle.LightsController!.ToMask());
    }

    [Theory]
    [InlineData("coupe")]
    [InlineData("sportbike")]
    public void ARiderWaitsForItsVehicleToBeBuiltAndOutlivesIt(string id)
    {
        var vehicle = Appear<NetworkVehicle>(id);
        var rider = Appear<NetworkCharacter>("character_mika", parentId: id);
        Receive(rider, new() { [FullInitialize] = true, [InstanceParameters] = new object?[] { null, 99 } });
        RunFrames();
        // The vehicle exists but is not built, so there is no seat yet and the rider stays hidden
        // even though its own data is complete.
        Assert.False(rider.Target.Active);

        Build(vehicle);
        RunFrames();
        Assert.True(rider.Target.IsLive);
        Assert.Same(vehicle.VehicleCharsMngr, rider.Character!.AttatchedVehicle);
        // Someone getting in must not turn the lights on, as they follow what the vehicle's owner
        // sends.
        Assert.False(vehicle.LightsController!.LowBeam);

        vehicle.Object.Destroy();
        RunFrames(3);
        Assert.Equal(CharBehaviour.Configurations.OnFeet, rider.Character?.currentConfiguration);
        // Back on its feet, the avatar must still not get the component for local input, because
        // another player steers it.
        Assert.Null(rider.Target.Find<CharInputs>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadAndItsCarrierEachOutliveTheOther(bool carrierGoes)
    {
        var truck = Built("truck");
        var load = Build(Appear<NetworkVehicle>("coupe", parentId: "truck"));
        var bed = truck.NewVehicleCust!.LoadManager!;
        RunFrames();
        // The bed notices its load by the parent link alone; no separate message announces it.
        Assert.True(bed.loaded && load.Target.Parent == truck.Target);

        (carrierGoes ? truck : load).Object.Destroy();
        RunFrames(3);
        Assert.False(bed.loaded);
        // The destroyed vehicle has lost its base and the other has kept it. If the carrier goes,
        // the pair is false for the truck and true for the load.
        Assert.Equal((!carrierGoes, carrierGoes), (truck.VehicleBase is not null, load.VehicleBase is not null));
    }

    [Fact]
    public void APlayerIsHeardFromTheAvatarOnFootAndFromTheVehicleThatItRides()
    {
        var vehicle = Built("coupe");
        var rider = Appear<NetworkCharacter>("character_mika", parentId: "coupe");
        Receive(rider, new() { [FullInitialize] = true, [InstanceParameters] = new object?[] { null, 99 } });
        RunFrames(2);
        var (inside, car) = (rider.Get<NetworkVoipReceiver>(), vehicle.Get<NetworkVoipReceiver>());
        Assert.Equal((false, true), (inside.IsVoice, car.IsVoice));

        // A player for the sound is set up on the car first, so that the later check shows it
        // being removed when the voice moves to the avatar.
        car.SetupPlayer(mono: true, SharedVoipSetting.SampleRate);
        // The text null, not a missing value, is what tells the item that it has left its parent.
        Receive(rider, new() { [Parent] = "null", [IsLocalPosition] = false });
        RunFrames(2);
        Assert.Equal((true, false), (inside.IsVoice, car.IsVoice));
        Assert.Null(vehicle.Target.Find<MiddlewarePcmPlayer>());

        inside.SetupPlayer(mono: true, SharedVoipSetting.SampleRate);
        Receive(rider, new() { [Parent] = "coupe", [IsLocalPosition] = true });
        RunFrames(2);
        Assert.Equal((false, true), (inside.IsVoice, car.IsVoice));
        Assert.Null(rider.Target.Find<MiddlewarePcmPlayer>());
    }

    [Fact]
    public void AnAvatarOnFootFacesTheWayItsOwnerTurnedIt()
    {
        var walker = Appear<NetworkCharacter>("character_mika");
        Receive(walker, new() { [FullInitialize] = true, [InstanceParameters] = new object?[] { null, 99 } });
        RunFrames();

        for (var step = 1; step <= 30; step++)
        {
            // The avatar walks towards negative X and its scale is mirrored to match.
            Receive(walker, new() { [Position] = At(-0.1f * step), [Scale] = new Vector2(-1, 1) });
            RunFrames();
        }

        RunSeconds(1);
        // It has stood still for a second, and the direction must not flip back when the updates
        // stop.
        Assert.Equal(-1, walker.Character!.Object.LocalScale.X);
    }

    private static Vector3 At(float x) => new(x, 0.6f, 0);

    private static void Receive(NetworkItem item, ParameterMap values) => item.DeserializeData(values, mainValuesOnly: false);

    private static NetworkVehicle Built(string id) => Build(Appear<NetworkVehicle>(id));

    private static NetworkVehicle Build(NetworkVehicle vehicle)
    {
        // The id must be in the catalogue, since the result is used without a check; tests with
        // unknown ids call Appear and Receive instead.
        var parts = Json.Write(Shared.Catalogue.VehicleCatalogue.Find(vehicle.itemId)!.Bundle);
        Receive(vehicle, new() { [FullInitialize] = true, [InstanceParameters] = new object?[] { parts, null } });
        return vehicle;
    }

    /// <summary>An item whose instance id is its catalogue id.</summary>
    private static T Appear<T>(string id, string? parentId = null)
        where T : NetworkItem
    {
        // Any type other than NetworkVehicle gets the character template, so a new kind of item
        // would need its own case here.
        var template = typeof(T) == typeof(NetworkVehicle) ? NetworkItemTemplates.Vehicle : NetworkItemTemplates.Character;
        var item = template.Instantiate().Get<T>();
        item.Initialize(null!, new()
        {
            [Owner] = "somebody",
            [InstanceId] = id,
            [ItemId] = id,
            [Position] = At(0),
            [Parent] = parentId,
            [IsLocalPosition] = parentId is not null,
        });
        return item;
    }
}
