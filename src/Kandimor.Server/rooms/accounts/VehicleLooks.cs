using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>What the others are told of a vehicle: its catalogue id and kind, the parts fitted and its customization.</summary>
/// <param name="Parts">The ids of the parts fitted, as a JSON list.</param>
/// <param name="Customization">The stored record, or null when it has none.</param>
internal sealed record VehicleLooks(string ItemId, VehicleTypes Type, string Parts, string? Customization);
