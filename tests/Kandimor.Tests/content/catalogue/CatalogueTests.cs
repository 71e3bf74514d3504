/*
 * Checks the game's loaded settings and built vehicles against the shared catalogue. The first
 * tests compare the lists and the items' texts; the theories then run once for each catalogue id,
 * build that vehicle through the base class's Build and inspect its parts, inventory and sprites.
 * A vehicle added to the catalogue is therefore tested without a change to the theories, but the
 * expected counts by kind must be edited by hand.
 */
using Game.Settings;
using Game.Settings.Internal;
using Game.Vehicles.Customization;
using Inventory;
using Kandimor.Shared.Catalogue;
using Vehicles;
using static Vehicles.VehicleCustManagerOld.VehicleSettings;

namespace Kandimor.Tests;

public sealed class CatalogueTests : CustomizationTest
{
    public static TheoryData<string> VehicleIds => [.. VehicleCatalogue.All.Select(listing => listing.Id)];

    [Fact]
    public void TheSettingsAreFoundAndHoldTheSharedCatalogue()
    {
        Assert.NotNull(AssetLibrary.Load<SettingsManager>("game_settings/Game.Settings.Internal.SettingsManager"));
        Assert.NotNull(AssetLibrary.Load<VehicleTagsManager>("game_settings/Game.Settings.Internal.VehicleTagsManager"));
        Assert.NotNull(AssetLibrary.Load<InventorySettings>("game_settings/Inventory.InventorySettings"));

        // The comparison is in sequence, so the settings must list the vehicles in the catalogue's
        // order and not merely hold the same ones.
        Assert.Equal(VehicleCatalogue.All.Select(listing => listing.Id), Settings.vehicles.Select(entry => entry.Id));
        Assert.Equal([7, 2, 1, 1],
            new[] { Settings.cars, Settings.motos, Settings.trucks, Settings.trailers }.Select(kind => kind.Length));
        Assert.Equal("Coupe/02", Settings.GetVehicleFullCategory("supercar"));
        Assert.Equal([true, false, false], Settings.characters.Select(character => character.startReleased));
    }

    [Fact]
    public void EveryItemHasAnIconAndItsTexts() => Assert.All(ItemCatalogue.All, listing =>
    {
        var item = InventorySettings.GetItem(listing.Id)!;
        Assert.NotNull(item.icon);
        Assert.DoesNotContain("**", item.GetDisplayName() + item.GetDescription() + item.GetShortDescription());
    });

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void EveryVehicleIsSoldDrivableWithPartsThatItAcceptsAndHasRoomFor(string id)
    {
        var vehicle = Build(id);
        var entry = Settings.GetVehicleByID(id)!;
        var accepted = vehicle.Settings.GetAllowedItems(ItemCategories.All);

        Assert.True(vehicle.IsVehicleDrivable());
        Assert.True(Fitting.GoTogether(VehicleCatalogue.Find(id)!.Bundle.Select(ItemCatalogue.Get)));
        Assert.All(vehicle.Inventory.ItemsOf<MotorItem>(), motor =>
            Assert.Equal(ItemCatalogue.Get(motor.ID).Cylinders, motor.motor.cylinders));
        Assert.All(vehicle.Inventory, instance => Assert.True(Utils.IsItemAllowed(instance.item, accepted), instance.item?.ID));
        // Passes at once for a vehicle that is not a car; a car's stock parts must not take more
        // room than its engine bay has.
        Assert.True(vehicle is not CarCustManager car || car.FreeEngineBaySize >= 0);
        Assert.Equal(entry.LoadType.ToString(), vehicle.CustomSettings[CustomSettings.LoadType]);
        Assert.Equal(Fitting.Wheels, vehicle.Object.Tree().Count(part => part.Name == "tire"));
        Assert.NotNull(entry.DummyPrefab!.Root.Child("front_wheel"));
    }

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void EveryVehicleCanCarryALivery(string id)
    {
        var vehicle = Build(id, "", "bumper_sport");
        var parts = vehicle.FindAllBelow<WrappableObjectLegacy>();

        Assert.Equal("primary", vehicle.Colors[0].tag);
        Assert.Equal("shell", parts.Last(part => part.colorTag == "primary").Object.Name);
        Assert.All(parts.Select(part => part.spriteRenderer.Sprite!), sprite =>
        {
            // The area is in pixels around the vehicle's origin. Building it from the centre is
            // right only while the pivot is the sprite's middle, which the next assertion
            // requires.
            var area = Rect.FromCenter(sprite.Position * sprite.PixelsPerUnit, sprite.Rect.Size);
            Assert.Equal(sprite.Rect.Size / 2, sprite.Pivot);
            Assert.True(Vector2.Distance(area.Min, Vector2.Round(area.Min)) < 0.01f, $"{sprite} is off the pixel grid");
            // The larger reach to either side of the origin must stay within 256 by 128 pixels. A
            // sprite centred at x = 200 and 100 wide reaches 250 and passes; at 120 wide it
            // reaches 260 and fails.
            Assert.True(Vector2.LessThanOrEqualAll(Vector2.Max(-area.Min, area.Max), new Vector2(256.01f, 128.01f)));
        });
    }
}
