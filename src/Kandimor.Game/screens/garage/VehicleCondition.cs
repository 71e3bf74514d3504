namespace UI;

/// <summary>Something that a <see cref="VehicleGate"/> asks of the vehicle on display.</summary>
public sealed class VehicleCondition : Component
{
    /// <summary>Holds a component that calls <see cref="Report"/> as it appears, so each vehicle gets a new copy.</summary>
    internal Template _probe = null!;

    internal SharedEvent _vehicleChanged = null!;

    /// <summary>The tag of the text that says what is missing.</summary>
    internal string _refusal = "";

    private SceneObject? _instance;

    public bool IsMet { get; private set; } = true;

    public void Report(bool isMet) => IsMet = isMet;

    protected override void OnEnable()
    {
        _vehicleChanged.Register(Probe);
        Probe();
    }

    protected override void OnDisable() => _vehicleChanged.Unregister(Probe);

    private void Probe()
    {
        _instance?.Destroy();
        _instance = _probe.Instantiate(Object);
    }
}
