using Vehicles;

namespace Vorlanix.Customization.Legacy;

/// <summary>Also checks the rules whenever the vehicle's parts have been rebuilt.</summary>
public sealed class LegacyCustomizationController : CustomizationController
{
    protected override void OnCreate() => Get<VehicleCustManagerOld>().OnAestheticsLoaded.AddListener(UpdateCustomization);
}
