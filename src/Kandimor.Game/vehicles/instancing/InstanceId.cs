namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The backend's id of the owned vehicle that this object was built from.</summary>
public sealed class InstanceId : Component
{
    public string Id { get; set; } = "";
}
