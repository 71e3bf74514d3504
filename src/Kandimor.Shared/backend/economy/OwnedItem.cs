using System.Text.Json.Serialization;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Shared.Backend;

/// <summary>One instance in a player's inventory; one that stacks counts its uses.</summary>
public sealed record OwnedItem(
    string InstanceId, string ItemId, string ItemClass, Dictionary<string, string>? CustomData = null, int? Uses = null)
{
    [JsonIgnore]
    public bool IsPart => ItemClass == ItemListing.ItemClass;

    [JsonIgnore]
    public bool IsVehicle =>
        ItemClass is VehicleClasses.Cars or VehicleClasses.Motos or VehicleClasses.Trailers or VehicleClasses.Trucks;
}
