namespace Vorlanix.Vehicles;

/// <summary>
/// Makes a road endless: whatever runs off one end is moved back by the road's length. It stands at the road's middle.
/// </summary>
public sealed class TeleportManager : Component, IDebugDrawing
{
    private const float DrawnDepth = 20;

    internal Reference<float> _length = new();

    /// <summary>How far beyond an end an object may go.</summary>
    internal float _margin = 10;

    /// <summary>Raised after each jump.</summary>
    public static event Action<Teleportable, Vector3>? OnTeleported;

    /// <summary>The enabled ones, in the order of their enabling.</summary>
    public static List<Teleportable> Teleportables { get; } = [];

    public float Border => _length.Value / 2;

    public static void Teleport(Teleportable teleportable, Vector3 delta)
    {
        teleportable.Teleport(delta);
        OnTeleported?.Invoke(teleportable, delta);
    }

    public void DrawDebug(DebugLines lines)
    {
        lines.Space = Object.ToWorld;
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            lines.Color = Color.Yellow.WithAlpha(0.5f);
            lines.Box(new Bounds(Vector3.UnitX * end * (Border + _margin / 2), new Vector3(_margin, 0, DrawnDepth)));
            lines.Color = Color.Red.WithAlpha(0.5f);
            lines.Box(new Bounds(Vector3.UnitX * end * (Border + _margin + DrawnDepth / 2), new Vector3(DrawnDepth)));
        }
    }

    protected override void OnPhysicsStep()
    {
        var toLocal = Object.ToLocal;
        for (var i = 0; i < Teleportables.Count; i++)
        {
            var x = Vector3.Transform(Teleportables[i].Position, toLocal).X;
            if (MathF.Abs(x) > Border + _margin)
                Teleport(Teleportables[i], Vector3.UnitX * -MathF.Sign(x) * _length.Value);
        }
    }
}
