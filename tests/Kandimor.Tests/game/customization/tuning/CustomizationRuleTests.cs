/*
 * Refreshing a vehicle that has a xenon bulb must leave one child under the rule rather than add
 * another, and loading the same inventory without the bulb must remove it.
 */
using Vehicles;
using Vorlanix.Customization;

namespace Kandimor.Tests;

public sealed class CustomizationRuleTests : VehicleTest
{
    [Theory]
    [InlineData("coupe")]
    [InlineData("sportbike")]
    public void AXenonBulbGleamsOnceAndOnlyWhileItIsFitted(string id)
    {
        var vehicle = Park(id, "xenon").Get<VehicleCustManagerOld>();
        var rule = vehicle.FindBelow<PrefabCustomization>()!.Object;
        vehicle.UpdateCustomization();
        Assert.Single(rule.Children);

        vehicle.LoadCustomization(vehicle.Inventory.Where(fitted => fitted.item?.ID != "xenon"), null);
        Assert.Empty(rule.Children);
    }
}
