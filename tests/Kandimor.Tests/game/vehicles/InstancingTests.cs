/*
 * Checks how vehicles are built from stock configs, owned records and prefabs, and how components
 * that depend on the player's selection answer. Inputs are written straight into fields, and
 * results come back through callbacks, events or the live scene. Preview work is spread over
 * frames, so those tests run frames before they read the outcome. Some failures must reach the
 * caller as exceptions, while others must end in the log and let the work go on.
 */
using System.Text.Json;
using Game;
using Game.Settings;
using Kandimor.Content;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Templates.Vehicles;
using Managers;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public sealed class InstancingTests : CustomizationTest
{
    /// <summary>
    /// The selection is an index into a list of one. Index 0 picks the owned wagon, while 1 and -1
    /// fall outside the list, so the player's instancer is passed over and the stock sedan is
    /// built, which carries no InstanceId.
    /// </summary>
    [Theory]
    [InlineData(0, "wagon", "my_wagon")]
    [InlineData(1, "sedan", null)]
    [InlineData(-1, "sedan", null)]
    public void TheFirstValidInstancerBuildsWhereItStands(int selected, string built, string? instanceId)
    {
        var player = Instancer(
            new PlayerVehicleInstancer { _purchasedVehicles = [Owned("wagon")], _selectedVehicle = new("", selected) });
        var fallback = Instancer(new DefaultVehicleInstancer { _config = StockVehicles.Config("sedan") });
        player.Object.Position = fallback.Object.Position = new Vector3(5, 6, 7);

        SceneObject vehicle = null!;
        Spawn(new MultipleVehicleInstancer { _instancers = [player, fallback] }).Instantiate(result => vehicle = result);

        Assert.Equal((built, instanceId), (vehicle.Name, vehicle.Find<InstanceId>()?.Id));
        Assert.Equal(new Vector3(5, 6, 7), vehicle.Position);
        Assert.All(vehicle.Tree(), part => Assert.Equal(GameLayers.Vehicle, part.Layer));
        Assert.InRange(vehicle.Get<VehicleBounds>().Bounds.Size.X, 4.5f, 5.5f);
    }

    [Fact]
    public void FailuresReachTheCallerExceptFromTheRandomInstancer()
    {
        var broken = StockVehicles.Config("sedan");
        broken.Customization = "{";
        var finished = false;

        Assert.ThrowsAny<JsonException>(() => Instancer(new DefaultVehicleInstancer { _config = broken }).Instantiate());
        Assert.Throws<InvalidOperationException>(
            () => Instancer(new DefaultVehicleInstancer { _config = StockVehicles.Config("truck") }).Instantiate());
        // With nothing to choose from, the random instancer returns null. With a broken choice it
        // still calls back, so a caller that waits for it can carry on.
        Assert.Null(Instancer(new RandomVehicleInstancer()).Instantiate());
        Instancer(new RandomVehicleInstancer { _vehicles = [broken] }).Instantiate(_ => finished = true);
        Assert.True(finished);
    }

    /// <summary>
    /// One vehicle is owned, so index 1 selects nothing and both answers are false. The cruiser
    /// shows that the two questions differ: it counts as a vehicle, but not as a drivable car.
    /// </summary>
    [Theory]
    [InlineData("van", "", 0, true, true)]
    [InlineData("van", """{"settings":{"is_drivable":false}}""", 0, true, false)]
    [InlineData("cruiser", "", 0, true, false)]
    [InlineData("van", "", 1, false, false)]
    public void ScenesAreToldWhetherTheSelectedVehicleSuitsThem(string id, string record, int index, bool any, bool drivableCar)
    {
        var (owned, selected) = (new VehicleDataList { Owned(id, record) }, new SharedVariable<int>("", index));
        var has = Spawn(new HasVehicle { _purchasedVehicles = owned, _selectedVehicle = selected });
        has._type = VehicleSettings.VehicleTypes.None;
        // Nullable, so an event that never fires fails the check instead of passing for false.
        bool? reported = null;
        has._onEvent.AddListener(answer => reported = answer);
        RunFrames();

        Assert.Equal(any, reported);
        Assert.Equal(drivableCar, new IsVehicleDrivable { _purchasedVehicles = owned, _selectedVehicle = selected }.IsDrivable());
    }

    /// <summary>
    /// The order follows language rather than character codes: by code, the capital B would come
    /// before a, and É after F. Nicknames decide once the owners are equal.
    /// </summary>
    [Theory]
    [InlineData("anna", "Bruno", "", "", -1)]
    [InlineData("Élodie", "Fabio", "", "", -1)]
    [InlineData("anna", "anna", "zed", "Ada", 1)]
    [InlineData("anna", "anna", "ada", "ada", 0)]
    public void ReadyMadeVehiclesSortByOwnerThenNicknameAsWordsDo(
        string owner, string otherOwner, string nickname, string otherNickname, int order)
    {
        var config = new VehicleInstanceConfig { Owner = owner, Nickname = nickname };
        var other = new VehicleInstanceConfig { Owner = otherOwner, Nickname = otherNickname };

        Assert.Equal(order, Math.Sign(config.CompareTo(other)));
        Assert.Equal(1, config.CompareTo(null));
    }

    [Fact]
    public void AFailedPreviewDoesNotHoldUpTheQueue()
    {
        var previews = GameManager.VehiclePreviewManager.instance;
        List<string> done = [];
        foreach (var (id, record) in new[] { ("no_such_vehicle", ""), ("sedan", "{"), ("truck", "") })
            previews.GetPreview("", id, record, Owned("truck").Inventory, onComplete: () => done.Add(id));

        RunFrames(20);

        Assert.Equal(["no_such_vehicle", "sedan", "truck"], done);
        Assert.Equal(2, TakeLog(LogSeverity.Exception).Count);
        // Inactive objects are searched too, so a half-built vehicle left hidden in the scene
        // would be found.
        Assert.Null(SceneDirector.Find<VehicleBounds>(includeInactive: true));
    }

    /// <summary>
    /// Slots lie 10 apart. The cruiser, second in line, fails and frees slot 10 while 0 and 20 stay
    /// taken, so the wagon requested afterwards gets 10.
    /// </summary>
    [Fact]
    public void PreviewsStandSideBySideAndGiveTheirSlotsBackEvenWhenTheyFail()
    {
        var generator = new VehiclePreviewGenerator();
        foreach (var id in new[] { "sedan", "cruiser", "van" })
            generator.GeneratePreview(Owned(id));
        RunFrames();
        generator.GeneratePreview(Owned("wagon"));

        Assert.Equal([0, 20, 10], SceneDirector.FindAll<PreviewRenderer>().Select(renderer => renderer.Object.Position.X));
        Assert.Contains("must implement prefab instantiation", Assert.Single(TakeLog(LogSeverity.Exception)));
        RunFrames(5);
        Assert.Empty(SceneDirector.FindAll<PreviewRenderer>());
    }

    [Fact]
    public void AFullTemplateCanBeLoweredOntoTheFloor()
    {
        new SceneObject("Floor").With(new LineCollider { Points = [new(-9, 2), new(9, 2)] }).OnLayer(GameLayers.Floor).Spawn();

        // The bike starts at height 9 and no physics steps are run, so the placement itself has to
        // bring the wheel's lowest point, its centre height less its radius, to the floor at 2.
        var bike = GameManager.InstanceVehicle(
            Settings.GetVehicleByID("cruiser")!.Prefab!, new Vector3(0, 9, 0),
            muted: false, braked: true, effectsEnabled: false, instanceCloseToFloor: true);

        var wheel = bike.Get<Game.Vehicles.WheelsBehavior>().FrontWheel;
        Assert.Equal(2, wheel.Wheel.Position.Y - wheel.Radius, 0.01f);
    }

    private static T Instancer<T>(T instancer)
        where T : VehicleInstancer
    {
        instancer._basePrefab = VehicleTemplates.Base;
        return Spawn(instancer);
    }
}
