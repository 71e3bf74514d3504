/// <summary>Every driving control, with its keys and its gamepad controls.</summary>
public sealed partial class VehicleInputActions : TypedActions
{
    private const string FileName = "VehicleInputActions.json";

    /// <summary>
    /// Read once, when the type is initialised, and shared by all instances; each instance still
    /// gets its own maps from the Set looked up in its constructor.
    /// </summary>
    private static readonly string Definition = ReadDefinition();

    public VehicleInputActions()
        : base(Definition)
    {
        VehicleControls = new VehicleControlsActions(Set["Vehicle Controls"]);
        VehicleLights = new VehicleLightsActions(Set["Vehicle Lights"]);
        Others = new OthersActions(Set["Others"]);
    }

    public VehicleControlsActions VehicleControls { get; }

    public VehicleLightsActions VehicleLights { get; }

    public OthersActions Others { get; }

    private static string ReadDefinition()
    {
        // The resource name must equal FileName exactly. A missing resource gives a null stream,
        // on which StreamReader throws.
        using var reader = new StreamReader(typeof(VehicleInputActions).Assembly.GetManifestResourceStream(FileName)!);
        return reader.ReadToEnd();
    }
}
