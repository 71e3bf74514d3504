namespace Vorlanix.Vehicles;

/// <summary>
/// A stage of a modular drivetrain. Torque walks down the chain of stages before each physics step, and speed comes back up
/// after it. Units are N m, rad/s and kg m².
/// </summary>
public abstract class PowertrainComponentV2 : Component, IDebugDrawing
{
    public const float RPM_2_RADSEC = 0.10472f;
    public const float RADSEC_2_RPM = 9.5493f;

    private const float ArrowsPerMetre = 6;
    private const float ArrowSize = 0.08f;

    internal float _inertia = 0.05f;
    internal float _drag = 0.05f;

    /// <summary>The resource template whose mesh stands for the stage in debug drawings.</summary>
    public virtual string GizmosMeshName => "Engine";

    public virtual Color GizmosColor => Color.White;

    public virtual int Priority => 0;

    /// <summary>The inertia of the input side, and equally of the output side.</summary>
    protected float HalfInertia => _inertia / 2;

    /// <summary>Takes the torque and the inertia of everything above, and passes its own on.</summary>
    public abstract void TorqueUpdate(float dt, float torque, float inertia);

    /// <summary>Asks the stages below for their new speed, and returns that of its own input in rpm.</summary>
    public abstract float RpmUpdate(float dt, float inertia);

    /// <summary>The inertia of this stage and those below it, given the inertia above it.</summary>
    public abstract float QueryInertia(float inertia);

    public virtual void DrawDebug(DebugLines lines) => DrawGizmos(lines, Object.Position, Object.Rotation);

    public virtual void DrawGizmos(
        DebugLines lines, Vector3 position, Quaternion rotation, params ReadOnlySpan<Component?> outputs)
    {
        lines.Color = GizmosColor;
        if (AssetLibrary.Load<Template>(GizmosMeshName)?.Root.FindBelow<MeshRenderer>()?.Mesh is { } mesh)
            lines.DrawWireMesh(mesh, position, rotation);

        foreach (var output in outputs)
        {
            if (!output.IsAlive())
                continue;

            lines.Line(position, output.Object.Position);
            lines.DrawArrows(position, output.Object.Position, Vector3.UnitZ, ArrowSize, ArrowsPerMetre, doubleSide: false);
        }
    }

    /// <summary>What the output feels of this stage and those above it, through a ratio.</summary>
    protected float TotalInertia(float inertia, float relation) => HalfInertia + relation * relation * UpwardInertia(inertia);

    protected float UpwardInertia(float inertia) => HalfInertia + inertia;

    /// <summary>The torque lost on one side of the stage.</summary>
    protected float DragAt(float angularVelocity) => HalfInertia * _drag * angularVelocity;

    /// <summary>
    /// The new angular velocity of a shaft: that of the stage it feeds, or else what its own torque makes of it.
    /// </summary>
    protected static float NextVelocity(in Connection shaft, PowertrainComponentV2? output, float dt, float inertia) =>
        output.IsAlive() ? output.RpmUpdate(dt, inertia) * RPM_2_RADSEC : shaft.angularVelocity + shaft.torque / inertia * dt;

    /// <summary>What a shaft carries.</summary>
    public struct Connection
    {
        public float torque;
        public float angularVelocity;

        public float Rpm
        {
            readonly get => angularVelocity * RADSEC_2_RPM;
            set => angularVelocity = value * RPM_2_RADSEC;
        }

        /// <summary>Kilowatts.</summary>
        public readonly float Power => UnitsUtility.TorqueToPowerInKW(angularVelocity, torque);
    }
}
