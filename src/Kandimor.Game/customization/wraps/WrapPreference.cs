namespace Vorlanix.Customization;

/// <summary>Holds the wrap chosen for an object.</summary>
public sealed class WrapPreference : PreferenceHolder<VehicleWrap?>;
