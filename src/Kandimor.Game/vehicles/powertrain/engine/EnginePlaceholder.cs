namespace Vorlanix.Vehicles;

/// <summary>An engine bay: it builds its engine from a template and connects it to the drivetrain.</summary>
[RunOrder(PowertrainOrder.Placeholder)]
public sealed class EnginePlaceholder : Component, IDebugDrawing
{
    internal Template? _engine;
    internal PowertrainComponentV2? _output;

    private SceneObject? _instance;

    /// <summary>A template with an engine on its root. Setting it replaces the engine in the bay.</summary>
    public Template? Engine
    {
        get => _engine;
        set
        {
            _engine = value;
            Rebuild();
        }
    }

    public void DrawDebug(DebugLines lines) =>
        _engine?.Root.Get<Engine>().DrawGizmos(lines, Object.Position, Object.Rotation, _output);

    protected override void OnCreate() => Rebuild();

    private void Rebuild()
    {
        _instance.OrNull()?.Destroy();
        _instance = _engine?.Instantiate(Object.Position, Object.Rotation, Object);
        _instance?.Get<Engine>().Output = _output;
    }
}
