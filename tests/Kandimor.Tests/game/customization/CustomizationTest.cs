/*
 * Gives customization tests their vehicles, with the game's content registered before each test.
 * `Items` turns a vehicle id and a list of changes into item ids, and both `Build` and `Owned`
 * start from that list. `Build` returns the manager of a spawned vehicle, whereas `Owned` makes
 * only the data object.
 */
using Game.Settings;
using Kandimor.Content;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Tests;

/// <summary>Builds the game's own vehicles with any items and record.</summary>
public abstract class CustomizationTest : SceneTest
{
    protected CustomizationTest() => GameContent.Register();

    /// <summary>The stock bundle with changes: "-id" takes one of an item off, and any other id is added.</summary>
    protected static List<string> Items(string vehicleId, params string[] changes)
    {
        // Copied into a new list, so changes never reach the catalogue's bundle. Each "-id"
        // removes one match, so repeating it removes two, and a missing item fails the test. Added
        // ids are not checked, which lets tests pass unknown ones.
        List<string> items = [.. VehicleCatalogue.Find(vehicleId)!.Bundle];
        foreach (var change in changes)
        {
            if (change.StartsWith('-'))
                Assert.True(items.Remove(change[1..]), $"{vehicleId} has no {change[1..]}");
            else
                items.Add(change);
        }
        return items;
    }

    protected static VehicleCustManagerOld Build(string vehicleId, string record = "", params string[] changes)
    {
        VehicleCustManagerOld manager = null!;
        // The callback has to run before `Instantiate` returns, because the manager is used on the
        // next line.
        Spawn(new RawVehicleInstancer { _basePrefab = VehicleTemplates.Base, VehicleId = vehicleId })
            .Instantiate(vehicle => manager = vehicle.Get<VehicleCustManagerOld>());
        manager.LoadCustomization(Items(vehicleId, changes), record);
        return manager;
    }

    protected static VehicleData Owned(string vehicleId, string record = "") => new(
        $"my_{vehicleId}",
        name: "",
        isDrivable: true,
        Settings.GetVehicleByID(vehicleId)!,
        record,
        Items(vehicleId).Select(id => new Inventory.ItemInstance("", id)));

    protected static SceneObject? Part(Component vehicle, string name) =>
        vehicle.Object.Tree().FirstOrDefault(part => part.Name == name);
}
