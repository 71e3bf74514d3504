/*
 * Stores the input axes in a direction each frame, and each physics step pushes the body along X
 * and Z with it and hands the resulting speed to the animator. The game loop runs physics before
 * the frame callbacks, so a step uses the direction read in the previous frame.
 */
namespace VorTilemap;

/// <summary>Walks a test figure about a tile map by the named input axes: the arrows, WASD or the gamepad's stick.</summary>
public sealed class CharacterController : Component
{
    private const float DeadZone = 0.1f;

    internal float walkingForce = 1000;
    internal MotionPlayer animator = null!;

    private InputAxes _axes = null!;
    private Vector2 direction;
    private SolidBody rigidbody = null!;

    protected override void OnCreate() => _axes = new InputAxes();

    protected override void OnEnable() => _axes.Enable();

    protected override void OnStart() => rigidbody = Get<SolidBody>();

    protected override void OnFrame()
    {
        direction = new Vector2(_axes.GetAxis(InputAxes.Horizontal), _axes.GetAxis(InputAxes.Vertical));

        // The horizontal axis decides the facing unless it lies within the dead zone; then the
        // vertical one does. An input of (0.05, -0.8) gives -0.8 and mirrors the figure; with both
        // near zero the last facing stays.
        var facing = MathF.Abs(direction.X) > DeadZone ? direction.X : direction.Y;
        if (MathF.Abs(facing) > DeadZone)
            animator.Object.LocalScale = new Vector3(Maths.Sign(facing), 1, 1);
    }

    protected override void OnPhysicsStep()
    {
        rigidbody.AddForce(walkingForce * new Vector3(direction.X, 0, direction.Y));
        animator.Set("velocity", rigidbody.Velocity.Length());
    }

    protected override void OnDisable() => _axes.Disable();

    protected override void OnDestroy() => _axes.Dispose();
}
