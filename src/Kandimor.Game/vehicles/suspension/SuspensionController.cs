using Kandimor;

namespace Game.Vehicles;

/// <summary>Offers an adjustable suspension to the ride-height sliders, and follows them while it is selected.</summary>
public sealed partial class SuspensionController : Component, IPlayerOnly
{
    private const int IdLength = 8;

    internal Reference<float> _frontHeight = new();
    internal Reference<float> _rearHeight = new();

    /// <summary>The ids of the controllers that can be selected.</summary>
    internal SharedList<string> _controllers = null!;

    /// <summary>Empty when none is.</summary>
    internal Reference<string> _selectedController = new("");

    private string _controllerId = "";
    private WheelsBehavior _wheelsBehavior = null!;
    private State? _state;

    private bool IsSelected => _selectedController.Value == _controllerId;

    public void GenerateId() => _controllerId = Guid.NewGuid().ToString()[..IdLength].ToUpperInvariant();

    protected override void OnCreate() => _wheelsBehavior = Get<WheelsBehavior>();

    protected override void OnEnable()
    {
        GenerateId();
        Enter(new DisabledState(this));
    }

    protected override void OnDisable() => Enter(null);

    private void Enter(State? next)
    {
        _state?.Dispose();
        _state = next;
        next?.Begin();
    }
}
