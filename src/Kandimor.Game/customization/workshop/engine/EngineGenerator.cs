/// <summary>A running V engine to look at, built from templates along its object's forward axis.</summary>
public sealed partial class EngineGenerator : Component
{
    /// <summary>Degrees by which each bank leans from upright.</summary>
    public const float BankAngle = 45;

    /// <summary>Crank degrees of the four strokes.</summary>
    private const float Cycle = 720;

    private const float PowerStroke = 180;
    private const float WallThickness = 0.01f;

    /// <summary>How far the second bank stands behind the first, so that two rods share a place on the crank.</summary>
    private const float BankStagger = 0.025f;

    private const float DegreesPerSecondPerRpm = 6;

    internal float rodsLength;
    internal int cylinders;
    internal float stroke;
    internal float bore;
    public float compressionRatio;
    public float volumetricEfficiency;

    /// <summary>The crank's angle in degrees.</summary>
    internal float _rotation;

    /// <summary>Cylinder numbers, counted from 1.</summary>
    internal List<int> _firingOrder = [];

    internal MeshSettings _meshes = new();
    internal Material? _material;

    /// <summary>For the cylinder walls.</summary>
    internal Material? _material02;

    internal float _rpm;

    /// <summary>From the top of the piston's travel to the flash.</summary>
    internal float _pistonHeadOffset;

    private readonly List<CylinderInstance> _instances = [];

    public float Volume => stroke * bore * bore * MathF.PI / 4 * cylinders;

    public float CrankshaftRadius => stroke / 2;

    private int BankSize => cylinders / 2;

    public static SceneObject CreateMesh(Template template) => template.Instantiate();

    public SceneObject CreateMesh(Mesh mesh, Material? material = null) =>
        new SceneObject(mesh.AssetName).With(new MeshRenderer { Mesh = mesh, Material = material ?? _material }).Spawn();

    /// <summary>Poses a cylinder for a crank angle, at a bank angle and a distance along the crank.</summary>
    public void UpdatePiston(float rot, float angle, float pos, int index, bool invertBalancer)
    {
        var parts = _instances[index];
        var bankAxis = Object.Up.RotatedBy(Rotations.About(Object.Forward, angle));
        parts._root.Position = Object.Position + Object.Forward * pos;
        parts._root.Rotation = Rotations.Facing(bankAxis, Object.Forward);

        var crank = Cycle / cylinders * index + rot - angle;
        var pin = Vector3.UnitZ.RotatedBy(Rotations.About(Vector3.UnitY, crank)) * CrankshaftRadius;
        var piston = new Vector3(0, 0, pin.Z + rodsLength);
        parts._piston.SetLocalPose(piston, Quaternion.Identity, new Vector3(bore));
        parts._connectingRod.SetLocalPose(pin, Rotations.Facing(piston - pin, Vector3.UnitY), new Vector3(rodsLength));
        parts._balancer.LocalEuler = new Vector3(0, crank + 180, invertBalancer ? 180 : 0);

        var head = new Vector3(0, 0, CrankshaftRadius + rodsLength + _pistonHeadOffset);
        var flash = IsFiring(rot, angle, index) ? new Vector3(bore, bore, CrankshaftRadius - pin.Z) : Vector3.Zero;
        parts._explosion.SetLocalPose(head, Quaternion.Identity, flash);
    }

    protected override void OnValidate()
    {
        if (_firingOrder.Count != cylinders)
            _firingOrder = [.. Enumerable.Range(1, cylinders)];
    }

    protected override void OnStart()
    {
        for (var index = 0; index < cylinders; index++)
            _instances.Add(BuildCylinder(index));
        if (_meshes._crankshaft is { } crankshaft)
            Attach(CreateMesh(crankshaft), Object);
    }

    protected override void OnFrame()
    {
        _rotation = Maths.Repeat(_rotation + Clock.Delta * _rpm * DegreesPerSecondPerRpm, Cycle);
        for (var i = 0; i < BankSize; i++)
        {
            var along = (bore + WallThickness) * i;
            UpdatePiston(_rotation, BankAngle, along, i, invertBalancer: false);
            UpdatePiston(_rotation, -BankAngle, along + BankStagger, BankSize + i, invertBalancer: true);
        }
    }

    private static SceneObject Attach(SceneObject part, SceneObject parent, float scale = 1)
    {
        part.OnLayer(parent.Layer).SetParent(parent, keepWorldPose: false);
        part.SetLocalPose(Vector3.Zero, Quaternion.Identity, new Vector3(scale));
        return part;
    }

    private bool IsFiring(float rot, float angle, int index)
    {
        var firingPoint = Cycle / cylinders * _firingOrder.IndexOf(index + 1) - Math.Abs(angle);
        return Maths.Repeat(-rot - firingPoint, Cycle) is > 0 and < PowerStroke;
    }

    private CylinderInstance BuildCylinder(int index)
    {
        var root = Attach(new SceneObject($"Cylinder {index}"), Object);
        var cylinder = new CylinderInstance(
            root,
            Attach(CreateMesh(_meshes._piston), root),
            Attach(CreateMesh(_meshes._connectingRod), root),
            Attach(CreateMesh(_meshes._crankshaftWeight), root, CrankshaftRadius),
            Attach(CreateMesh(_meshes._explosion), root, scale: 0));
        if (index == 0 || index == cylinders - 1)
            Attach(CreateMesh(_meshes._tip), cylinder._balancer);
        if (_meshes._wall is { } wall)
            Attach(CreateMesh(wall, _material02), root);
        return cylinder;
    }

    /// <summary>The moving parts are one unit large and point along z, with the crank's axis along y.</summary>
    internal sealed class MeshSettings
    {
        public Template _piston = null!;
        public Template _connectingRod = null!;
        public Template _crankshaftWeight = null!;
        public Template? _crankshaft;
        public Template _explosion = null!;
        public Template _tip = null!;

        /// <summary>What is left of the block around one cylinder, at its true size.</summary>
        public Mesh? _wall;
    }

    private sealed record CylinderInstance(
        SceneObject _root, SceneObject _piston, SceneObject _connectingRod, SceneObject _balancer, SceneObject _explosion);
}
