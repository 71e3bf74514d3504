using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;

namespace Kandimor.Content.Lab;

/// <summary>Has the instancer beside it build a vehicle when the page opens, and keeps that vehicle from rolling away.</summary>
internal sealed class VehicleStand : Component
{
    protected override void OnStart() => Get<VehicleInstancer>().Instantiate(Object.FindOrAdd<Physics2DFreeze>().Freeze);
}
