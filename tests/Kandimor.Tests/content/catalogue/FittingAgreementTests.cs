/*
 * Compares two implementations of the same rules: the vehicles that the game builds, and the
 * shared Fitting and LooksRecord code. A test builds a vehicle, changes it through inventory edits
 * or the workshop's setters, and asks both sides the same question. Records are checked by a round
 * trip, in which the vehicle's data is read back and must come out as the same text. A change to a
 * rule on one side alone shows up here as a disagreement, so both must move together.
 */
using Inventory;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using UI;
using Vehicles;
using static Vehicles.VehicleCustManagerOld.VehicleSettings;

namespace Kandimor.Tests;

/// <summary>The game builds and the workshop offers each vehicle as the fitting rules that the server holds to say.</summary>
public sealed class FittingAgreementTests : CustomizationTest
{
    public static TheoryData<string> VehicleIds => CatalogueTests.VehicleIds;

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void TheStockVehicleAndWhatTheWorkshopOffersKeepToTheRules(string id)
    {
        var (listing, vehicle) = (VehicleCatalogue.Find(id)!, Build(id));
        var stock = listing.Bundle.Select(ItemCatalogue.Get).ToList();
        Assert.Empty(Fitting.Misfits(listing, stock, stock, [0, 0]));
        // A record that cannot be read gives null, and one that the reader alters gives other
        // text; either fails the comparison with the vehicle's own data.
        Assert.Equal(vehicle.GetData(), LooksRecord.Read(vehicle.GetData(), VehicleCatalogue.Find(id)!)?.Record);

        // The workshop's wheel slots take every tyre besides the vehicle's own.
        string[] offered = [.. vehicle.Settings.GetAllowedItems(ItemCategories.All), ItemKeys.Tires];
        // Equality tests both directions: a part that the rule takes but the workshop hides fails
        // just as one that is offered but refused. The part's id is the failure message.
        Assert.All(ItemCatalogue.All, part =>
            Assert.True(Fitting.Takes(listing, part) == InventorySettings.GetItem(part.Id)!.Matches(offered), part.Id));

        if (vehicle is CarCustManager car)
        {
            var (bay, drawn) = (listing.EngineBay!, car.Performance);
            // For a rear engine the car must have a rear bay and no front one. For any other side
            // that combination must be absent.
            Assert.Equal(bay.Side == Bay.Rear, drawn.HasRearBay && !drawn.HasFrontBay);
            Assert.Equal(bay.Litres, bay.Side == Bay.Rear ? drawn.rearEngineBaySize : drawn.frontEngineBaySize);
            // The room left is worked out twice, by the rule from the catalogue's parts and by the
            // game from the built car, with 0.01 allowed for rounding.
            Assert.Equal(Fitting.FreeRoom(listing, stock), car.FreeEngineBaySize, 0.01f);
        }
        else
        {
            Assert.Null(listing.EngineBay);
        }
    }

    /// <summary>The art's wheel wells are as large as the catalogue's tyres, and the game sizes rims as the rule does.</summary>
    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void EveryRimFitsWhereTheRuleSaysAtEveryTyreSize(string id)
    {
        var (listing, vehicle, sheet) = (VehicleCatalogue.Find(id)!, Build(id), VehicleStyle.Of(id).Sheet);
        Assert.Equal(listing.TireRadius, sheet.Marker("front_wheel").Radius, 0.0005f);
        Assert.Equal(listing.TireRadius, sheet.Marker("rear_wheel").Radius, 0.0005f);

        var rims = ItemCatalogue.All.Where(part => part.Kind == ItemKind.Rim && Fitting.Takes(listing, part)).ToList();
        for (var wheel = 0; wheel < Fitting.Wheels; wheel++)
        {
            // The limit differs by wheel and is cut to a whole number, so the loop tries whole
            // percentages from -limit to +limit, both ends included.
            var limit = (int)Fitting.MostTireChange(wheel);
            for (var change = -limit; change <= limit; change++)
            {
                var sizing = vehicle.SizingAt(wheel, change);
                Assert.All(rims, rim =>
                {
                    var item = (RimItem)InventorySettings.GetItem(rim.Id)!;
                    // The rim is tried at its own largest size, and a result above 0 counts as the
                    // game being able to build it at this tyre size.
                    var builds = new WheelSizing(sizing.TireInches, sizing.Tire, item).Fit(item.maxSize) > 0;
                    Assert.True(Fitting.RimFits(rim, listing, change) == builds, $"{rim.Id} on wheel {wheel} at {change} %");
                });
            }
        }
    }

    /// <summary>Whatever the workshop's setters store, at either end of their ranges, a record keeps within the server's bounds.</summary>
    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void EveryRecordThatTheWorkshopWritesIsWithinBounds(string id)
    {
        var vehicle = Build(id);
        Assert.InRange(vehicle.Prefabs.Count, 0, LooksRecord.MostOptionGroups);
        Assert.All(vehicle.Prefabs, group => Assert.InRange(group._prefabs.Length, 1, LooksRecord.MostOptions));

        // The two values are pushed through each setter in turn, and what the setters store from
        // them must still make a record that reads back unchanged. The same vehicle is used for
        // both, so the second pass starts from the state that the first one left.
        foreach (var end in (int[])[-99, 99])
        {
            for (var wheel = 0; wheel < Fitting.Wheels; wheel++)
            {
                vehicle.SetTireSizeVariation(wheel, end);
                vehicle.SetRimSize(wheel, end);
            }
            for (var group = 0; group < vehicle.Prefabs.Count; group++)
                vehicle.SetCustomPrefab(group, end);
            if (vehicle is CarCustManager car)
            {
                // Gears are numbered from 1 here, unlike wheels and groups, so the loop includes
                // Length itself.
                for (var gear = 1; gear <= car.GetGearsCustomRelations().Length; gear++)
                    car.SetGearCustomRelation(gear, end);
            }
            Assert.Equal(vehicle.GetData(), LooksRecord.Read(vehicle.GetData(), VehicleCatalogue.Find(id)!)?.Record);
        }
    }

    /// <summary>
    /// A pickup with its front tyre 5 % larger: with one rim taken off, the one left is the front wheel's, and the workshop
    /// finds before the server does whether that tyre takes it.
    /// </summary>
    [Theory]
    [InlineData("-rim_star_20 rim_five_17", "")]
    [InlineData("-rim_star_20 -rim_star_20 rim_five_17", "RimSize")]
    [InlineData("-rim_star_20 -rim_star_20 rim_star_20", "")]
    [InlineData("-drivetrain_fa drivetrain_ra", "WrongBay")]
    public void TheWorkshopFindsWhatTheServerWouldRefuse(string changes, string misfits)
    {
        var vehicle = Build("pickup", """{"settings":{"tire_size_0":5.0}}""", changes.Split(' '));
        // The second argument is the stock parts as fresh instances, so the changed vehicle is
        // judged against what a pickup is sold with.
        var found = FittingRules.Misfits(vehicle, [.. Items("pickup").Select(id => new ItemInstance("", id))]);
        Assert.Equal(misfits, string.Join(' ', found));
    }

    /// <summary>The server checks the record's word that a vehicle can be driven by the same rule as the game.</summary>
    [Theory]
    [InlineData("hatchback", "", "", true)]
    [InlineData("hatchback", "-piston", "", false)]
    [InlineData("hatchback", "-tire_street", "", false)]
    [InlineData("hatchback", "turbo_small turbo_small turbo_small", "", false)]
    [InlineData("coupe", "supercharger", "", false)]
    [InlineData("wagon", "-gearbox_six", "", false)]
    [InlineData("supercar", "-tire_street -tire_street -motor_v8_62", "", true)]
    [InlineData("sportbike", "", "", true)]
    [InlineData("truck", "-drivetrain_fr", "", false)]
    [InlineData("trailer", "-rim_steel_17", "", false)]
    [InlineData("trailer", "-rim_steel_17 -rim_steel_17 rim_five_20 rim_five_20", "-6.0", true)]
    [InlineData("trailer", "-rim_steel_17 -rim_steel_17 rim_five_20 rim_five_20", "-10.0", false)]
    public void TheGameAndTheRuleAgreeWhetherAVehicleCanBeDriven(string id, string fitting, string rearTireChange, bool drivable)
    {
        // The change is text so that it enters the JSON as written: "-6.0" gives
        // {"settings":{"tire_size_1":-6.0}}. An empty one means no record at all.
        var record = rearTireChange.Length == 0 ? "" : $$$"""{"settings":{"tire_size_1":{{{rearTireChange}}}}}""";
        // Without RemoveEmptyEntries an empty fitting would split into one empty change instead of
        // none.
        var vehicle = Build(id, record, fitting.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var parts = vehicle.Inventory.Select(part => ItemCatalogue.Get(part.item!.ID)).ToList();
        // The tyre changes are read back from the vehicle's data, so the rule judges the sizes
        // that the game kept and not those that the test asked for.
        var changes = LooksRecord.Read(vehicle.GetData(), VehicleCatalogue.Find(id)!)!.TireChanges;
        Assert.Equal((drivable, drivable), (vehicle.IsVehicleDrivable(), Fitting.Drivable(VehicleCatalogue.Find(id)!, parts, changes)));
    }

    [Fact]
    public void PartsAreBuiltAsTheCatalogueListsThem() => Assert.All(ItemCatalogue.All, listing =>
    {
        var item = InventorySettings.GetItem(listing.Id)!;
        // An item that is not a PerformanceItem counts as volume 0, so the catalogue must list no
        // room for it.
        Assert.Equal(listing.Room, (item as PerformanceItem)?.volume ?? 0);
        switch (item)
        {
            case TransmissionItem gearbox:
                Assert.Equal(listing.Gears, gearbox.transmission.GearCount);
                break;
            case CarDrivetrainItem drivetrain:
                // The two sides are compared by name, so the members' names must match in both
                // types.
                Assert.Equal(Fitting.EngineSide(listing.Layout).ToString(), drivetrain.GetEngineLocation().ToString());
                break;
            case RimItem rim:
                Assert.Equal(listing.Sizes, new RimSizes(rim.minSize, rim.maxSize));
                break;
        }
    });
}
