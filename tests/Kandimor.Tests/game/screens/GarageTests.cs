/*
 * Opens the garage and the vehicle shop on top of a running backend and checks which vehicle is
 * shown, how it stands and what a purchase adds. The constructor starts play, and the scene tests
 * then go through Open, which loads a scene and runs five frames so that the managers and panels
 * can be found. Buy waits for the backend, so what it buys before Open is already owned when the
 * garage reads the list.
 */
using Game.Managers;
using Game.Vehicles;
using Inventory;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Managers;
using UI;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public sealed class GarageTests : BackendTest
{
    public GarageTests() => Play();

    private static HomeManagerNew Home => SceneDirector.Find<HomeManagerNew>()!;

    private static UIHomeManager Panel => SceneDirector.Find<UIHomeManager>()!;

    /// <summary>
    /// After the purchases the list runs trailer, van, hatchback, newest first. A stored 5 is
    /// clamped to 2 and -1 to 0, while a step on from 2 wraps to 0 and a step back from 0 wraps to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "hatchback")]
    [InlineData(-1, 0, "trailer")]
    [InlineData(2, 1, "trailer")]
    [InlineData(0, -1, "hatchback")]
    [InlineData(0, 1, "van")]
    public void TheSelectionIsClampedAtTheStartAndWrapsAfterwards(int stored, int step, string shown)
    {
        Buy("van", "trailer");
        Variables.SelectedVehicle.Value = stored;
        Open(SceneIndex.Garage);
        // A nonzero start shows whether the selection reset this index: a real step brings it to
        // 0, a step of 0 leaves it at 3.
        Panel.vehiclesUI.index = 3;
        Home.SelectNext(step);

        Assert.Equal(shown, Home.SelectedVehicleData!.Settings.Id);
        Assert.Equal((step == 0 ? 3 : 0, true), (Panel.vehiclesUI.index, Panel.vehiclesUI.button.IsAlive()));
        // A hub exactly one radius above zero means the tyre touches the floor. Assert.Single also
        // proves that the previous vehicle is gone.
        Assert.All(
            Assert.Single(SceneDirector.FindAll<WheelsBehavior>()).Wheels,
            wheel => Assert.Equal(wheel.Radius, wheel.Wheel.Position.Y, tolerance: 0.03));
    }

    /// <summary>
    /// One vehicle is owned, so 0 is the sole valid index and these two lie just outside it on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AnIndexOutsideTheListLeavesTheDisplayAlone(int index)
    {
        Open(SceneIndex.Garage);
        var shown = Home.VehInstance!.instance;
        // Drops whatever loading the scene logged, so the last assertion sees the messages of
        // UpdateVehicle alone.
        TakeLog();
        Home.UpdateVehicle(index, force: true);

        Assert.True(shown.IsAlive());
        Assert.Equal([$"Selected vehicle index is out of bounds. Index: {index}, Count: 1"], TakeLog(LogSeverity.Error));
    }

    [Fact]
    public void AVehicleThatLacksAPartRestsOnEaselsWithItsWheelsInTheAir()
    {
        // The pistons have to go before the scene opens, because the garage builds its vehicle
        // while loading.
        Variables.OwnedVehicles[0].Inventory.RemoveAll(fitted => fitted.item is PistonItem);
        Open(SceneIndex.Garage);
        RunSeconds(3);

        var shown = Home.VehInstance!;
        Assert.Equal(2, shown.easels.Length);
        // Height minus radius is the gap under the tyre, which must be clear of the floor but no
        // more than 0.35.
        Assert.All(
            shown.custMngr.WheelsBehaviour.Wheels,
            wheel => Assert.InRange(wheel.Wheel.Position.Y - wheel.Radius, 0.05, 0.35));
    }

    [Fact]
    public void ALateAnswerToARenameDoesNotLabelAnotherVehicle()
    {
        Buy("van");
        Open(SceneIndex.Garage);
        Panel.RenameVehicle("Bread box");
        // The panel moves on to the hatchback before Settle lets the rename answer arrive. The van
        // must still get its new name, but no label may show it.
        Panel.NextVehicle();
        Settle();

        Assert.Equal(["Bread box", "Hatchback/01"], Variables.OwnedVehicles.Select(vehicle => vehicle.Name));
        Assert.DoesNotContain(Panel.FindAllBelow<Label>(), label => label.Text == "Bread box");
    }

    [Fact]
    public void ADoubleClickInTheShopBuysOneVehicle()
    {
        Open(SceneIndex.VehicleShop);
        var shop = SceneDirector.Find<UIVehiclesShop>()!;
        shop.SelectCategory(6);
        shop.Purchase();
        // The second call comes before Settle, while the first purchase is still waiting for its
        // answer.
        shop.Purchase();
        Settle();
        RunSeconds(1);

        Assert.Equal(["cruiser", "hatchback"], Variables.OwnedVehicles.Select(vehicle => vehicle.Settings.Id));
    }

    [Fact]
    public void TheShopsAvatarStepsClearOfALongVehicleAndBack()
    {
        Open(SceneIndex.VehicleShop);
        var shop = SceneDirector.Find<UIVehiclesShop>()!;
        // Measures along X from the front edge of the vehicle to the avatar, after a second for
        // both to take their places. The vehicle is looked up anew on each call, since a change of
        // category replaces it.
        float Gap()
        {
            RunSeconds(1);
            var vehicle = VehiclesShopManager.Singleton!.VehicleInstance!;
            var front = vehicle.Position.X + vehicle.Find<VehicleBounds>()!.Bounds.Max.X;
            return SceneDirector.Find<CharGarageBehavior>()!.characterInstance!.Object.Position.X - front;
        }

        var besideACar = Gap();
        shop.SelectCategory(8);
        Assert.InRange(Gap(), 0.5f, 2f);
        shop.SelectCategory(0);
        Assert.Equal(besideACar, Gap(), tolerance: 0.4f);
    }

    [Theory]
    [InlineData(SceneIndex.Garage)]
    [InlineData(SceneIndex.VehicleShop)]
    public void AStandHoldsItsVehicleSidewaysOnceTheVehicleHasStarted(int scene)
    {
        Open(scene);
        // The lock is read after a second, so one that the vehicle's own start-up had cleared
        // would be noticed.
        RunSeconds(1);

        var shown = scene == SceneIndex.Garage ? Home.VehInstance!.instance : VehiclesShopManager.Singleton!.VehicleInstance!;
        Assert.Equal(BodyLocks.X, shown.Get<Body>().Locks);
    }

    /// <param name="shelf">An "x" for each entry that the store hides.</param>
    [Theory]
    [InlineData(".x.", 0, 1, 2)]
    [InlineData(".x.", 2, 1, 0)]
    [InlineData("..x", 0, -1, 1)]
    [InlineData("xx", 0, 1, 0)]
    [InlineData("", 0, -1, 0)]
    public void TheShopStepsOverHiddenEntries(string shelf, int from, int step, int to)
    {
        // With ".x." a step from 0 passes the hidden 1 and lands on 2, and from 2 it wraps to 0.
        // If no entry is visible the search has to end and give back the starting index.
        VehicleSettings[] entries = [.. shelf.Select(mark => new VehicleSettings { _storeHidden = mark == 'x' })];

        Assert.Equal(to, VehiclesShopManager.IndexAfter(entries, from, step));
    }

    private static void Buy(params string[] ids)
    {
        // Purchases run one after another, which fixes their order in the list; a refused one
        // fails the test with its id.
        foreach (var id in ids)
            Await<VehicleData>(bought => BackendManager.Instance.PurchaseVehicle(id, id, bought, () => Assert.Fail(id)));
    }

    private static void Open(int scene)
    {
        SceneDirector.Load(scene);
        RunFrames(5);
    }
}
