/*
 * Builds vehicles from their stock items plus changes and checks what the customization manager
 * makes of them: whether they can be driven, wheel sizes, visible parts, engine data and stored
 * settings. `Build` spawns the vehicle and loads items and record in one go. Tests then call
 * setters, or load again on the same manager, to see that limits hold and that earlier parts give
 * way. One test skips the vehicle and feeds the part layout directly.
 */
using Game.Vehicles;
using Inventory;
using Vehicles;
using static Vehicles.VehicleCustManagerOld;

namespace Kandimor.Tests;

public sealed class CustomizationManagerTests : CustomizationTest
{
    /// <summary>
    /// Both missing and surplus parts make a vehicle undrivable: one supercharger passes but two do
    /// not, and one tyre taken from the hatchback is enough to fail. Items with an unknown id are
    /// ignored. The supercar still passes after losing two of its tyres.
    /// </summary>
    [Theory]
    [InlineData(true, "hatchback", "turbo_small", "turbo_large", "supercharger", "item_of_a_later_version")]
    [InlineData(false, "hatchback", "-piston")]
    [InlineData(false, "hatchback", "-gearbox_five")]
    [InlineData(false, "hatchback", "drivetrain_fr")]
    [InlineData(false, "hatchback", "motor_four_25")]
    [InlineData(false, "hatchback", "supercharger", "supercharger")]
    [InlineData(false, "wagon", "turbo_small")]
    [InlineData(false, "hatchback", "-tire_street")]
    [InlineData(false, "hatchback", "rim_five_17")]
    [InlineData(false, "sportbike", "-rim_moto")]
    [InlineData(true, "supercar", "-tire_street", "-tire_street")]
    public void AVehicleIsDrivableOnlyWhenItIsComplete(bool drivable, string id, params string[] changes) =>
        Assert.Equal(drivable, Build(id, "", changes).CustomSettings[CustomSettings.IsDrivable]);

    [Fact]
    public void OneItemCannotServeTwoWheels()
    {
        var bike = Build("cruiser");
        // Both entries now share one id, so the check has to notice that a single item is used for
        // two places.
        bike.Inventory[0].instanceId = bike.Inventory[1].instanceId = "tyre";

        Assert.False(bike.IsVehicleDrivable());
    }

    /// <summary>
    /// The record asks for 0.05 each time. The piston row adds no suspension and ends at 1, sport
    /// stops at 0.8, screw at 0.1, and only air reaches 0.05 and leaves the height adjustable.
    /// </summary>
    [Theory]
    [InlineData("piston", 1, false)]
    [InlineData("suspension_sport", 0.8f, false)]
    [InlineData("suspension_screw", 0.1f, false)]
    [InlineData("suspension_air", 0.05f, true)]
    public void TheSuspensionLimitsTheStoredHeight(string item, float height, bool staysAdjustable)
    {
        var car = Build("sedan", """{"settings":{"suspension_height_1":0.05}}""", item);
        RunFrames();

        car.UpdateCustomization();

        Assert.Equal(height, car.CustomSettings["suspension_height_1"]);
        Assert.Equal(staysAdjustable, car.WheelsBehaviour.AdjustableHeight);
    }

    [Fact]
    public void TyresAndRimsAreClampedAndDrawnAtTheirSize()
    {
        var car = Build("hatchback", """{"settings":{"rim_size_0":99}}""");
        // Has to be read before the setters below, which change this radius.
        var stockRadius = car.WheelsBehaviour.Wheels[1].Radius;

        car.SetTireSizeVariation(0, 12);
        car.SetTireSizeVariation(1, -12);
        car.SetRimSize(1, 2);

        // Variations are held between -10 and 5 and rim sizes between 13 and 17, whether the value
        // comes from the record (99) or from a setter (2).
        Assert.Equal((5, -10), (car.GetTireSizeVariation(0), car.GetTireSizeVariation(1)));
        Assert.Equal((17, 13), (car.GetRimSize(0), car.GetRimSize(1)));
        // A variation of -10 takes a tenth off the radius, and the smaller rim does not alter it;
        // the rim itself is drawn at 13/17 of its scale.
        Assert.Equal(0.9f * stockRadius, car.WheelsBehaviour.Wheels[1].Radius, 1e-5f);
        Assert.Equal(13 / 17f, Part(car, "aesthetic_rim_1")!.LocalScale.X);
        // One tyre for each of the two wheels: resizing may not leave old ones behind.
        Assert.Equal(2, car.Object.Tree().Count(part => part.Name == "tire"));
    }

    [Fact]
    public void ARimThatNoTyreFitsLeavesTheWheelBare()
    {
        var truck = Build("truck", "", "-rim_truck", "rim_five_17");

        // A rim without a fitting tyre counts as no rim, so its size is 0 and nothing is drawn on
        // the wheel.
        Assert.Equal(0, truck.GetRimSize(1));
        Assert.Empty(truck.WheelsBehaviour.Wheels[1].Wheel.Children);
        Assert.False(truck.IsVehicleDrivable());
    }

    [Fact]
    public void PartsReplaceTheStockOnesAndGoAgain()
    {
        var car = Build("coupe", "", "-supercharger", "bumper_sport", "wing_race", "wing_lip");
        var stockTrim = Part(car, "trim")!;
        // Ties the stock trim to the wing's location, so a fitted wing has to hide it and the loss
        // of the wing has to bring it back.
        car._defaultParts = [new() { location = "wing", objects = [stockTrim] }];

        Assert.True(car.ContainsMultipleAestheticOptions(InventorySettings.GetItem("wing_lip")!, out var wing));
        // The option number is cut to the last one the item has: 99 ends as 2, seen in the name
        // "aesthetic_main_2_2".
        car.SetCustomPrefab(wing, 99);
        Assert.Equal(["aesthetic_main_1_0", "aesthetic_main_2_2"], Shown());
        Assert.Equal(car.Colors[0].color, Part(car, "bumper_sport")!.Get<SpriteRenderer>().Color);
        Assert.False(stockTrim.Active);

        // A stored option of -1 removes the wing from view but reads back as 0.
        car.LoadCustomization(car.Inventory, """{"settings":{"prefab_option_2":-1}}""");
        Assert.Equal(["aesthetic_main_1_0"], Shown());
        Assert.Equal(0, car.GetPrefabOption(wing));

        car.LoadCustomization(Items("coupe"), "");
        Assert.Equal(["aesthetic_main_0_0", "aesthetic_main_4_0"], Shown());
        Assert.True(stockTrim.Active);

        // Looks at the children afresh on each call. No frame runs in between, so replaced parts
        // have to leave the hierarchy at once.
        IEnumerable<string> Shown() => Part(car, "parts")!.Children.Select(part => part.Name);
    }

    [Fact]
    public void AGroupThatLosesOnePlaceStillDisplacesItsRivalInAnother()
    {
        // The third group beats the second at "b" but loses "a" to the first. It is dropped as a
        // whole, yet the second group does not come back, so "b" and "c" stay empty.
        Prefab[] groups = [Group(5, "a"), Group(0, "b", "c"), Group(3, "a", "b")];

        var layout = AestheticLayout.Resolve(groups, _ => true);

        Assert.Equal([true, false, false], layout.Enabled);
        Assert.Equal(["a"], layout.Occupied);

        static Prefab Group(int priority, params string[] locations) => new() { _priority = priority, _locations = locations };
    }

    [Fact]
    public void ItemsBecomeThePowertrainItsMassAndItsRoom()
    {
        var stock = (CarCustManager)Build("hatchback");
        var tuned = (CarCustManager)Build("hatchback", "", "-drivetrain_ff", "drivetrain_ra", "turbo_small", "ecu_advanced");
        var turbo = (TurboItem)InventorySettings.GetItem("turbo_small")!;
        var car = tuned.Get<CarBehavior>();

        Assert.Equal([turbo.compressor], car.Compressors);
        Assert.Equal(CarBehavior.ECUTypes.Advanced, car.ecuType);
        Assert.Equal([true, false], stock.WheelsBehaviour.Wheels.Select(wheel => wheel.Motor));
        Assert.Equal([true, true], tuned.WheelsBehaviour.Wheels.Select(wheel => wheel.Motor));
        // Comparing differences cancels whatever mass does not come from items, so only the
        // exchanged items count.
        Assert.Equal(ItemsWeight(tuned) - ItemsWeight(stock), tuned.GetTotalWeight() - stock.GetTotalWeight(), 0.01f);
        Assert.Equal((MotorLocations.Rear, 0), (tuned.MotorLocation, tuned.TotalEngineBaySize));
        // With the engine in the rear the bay's total is 0, so the free room drops by the whole
        // stock bay and by the volume of the added turbo.
        Assert.Equal(stock.FreeEngineBaySize - stock.TotalEngineBaySize - turbo.volume, tuned.FreeEngineBaySize);

        static float ItemsWeight(CarCustManager car) => car.Inventory.ItemsOf<PerformanceItem>().Sum(item => item.weight);
    }

    /// <summary>
    /// Gears count from 1, so setting gear 3 fills the third entry, and 0.9 is cut to 0.5. A short
    /// list grows only as far as needed, and a longer one keeps all seven entries in the record.
    /// The car gets exactly five, padded with zeros or cut.
    /// </summary>
    [Theory]
    [InlineData("", "[0.0,0.0,0.5]", 0)]
    [InlineData("""{"settings":{"cust_gear_relations":[0.1,0,0,0,0,0.2,0.3]}}""", "[0.1,0.0,0.5,0.0,0.0,0.2,0.3]", 0.1f)]
    public void GearOffsetsAreStoredWholeAndReachTheCarForItsGears(string record, string stored, float first)
    {
        var car = (CarCustManager)Build("hatchback", record);

        car.SetGearCustomRelation(3, 0.9f);

        Assert.Contains($"\"cust_gear_relations\":{stored}", car.GetData());
        Assert.Equal([first, 0, 0.5f, 0, 0], car.Get<CarBehavior>().CustomGearRelations!);
    }
}
