namespace VorTilemap;

/// <summary>Walks a test figure about a tile map with the arrow keys or WASD.</summary>
public sealed class CharacterController : Component
{
    private const float DeadZone = 0.1f;

    internal float walkingForce = 1000;
    internal MotionPlayer animator = null!;

    private Vector2 direction;
    private SolidBody rigidbody = null!;

    protected override void OnStart() => rigidbody = Get<SolidBody>();

    protected override void OnFrame()
    {
        direction = new Vector2(
            Held(Key.D, Key.RightArrow) - Held(Key.A, Key.LeftArrow), Held(Key.W, Key.UpArrow) - Held(Key.S, Key.DownArrow));

        var facing = MathF.Abs(direction.X) > DeadZone ? direction.X : direction.Y;
        if (MathF.Abs(facing) > DeadZone)
            animator.Object.LocalScale = new Vector3(Maths.Sign(facing), 1, 1);
    }

    protected override void OnPhysicsStep()
    {
        rigidbody.AddForce(walkingForce * new Vector3(direction.X, 0, direction.Y));
        animator.Set("velocity", rigidbody.Velocity.Length());
    }

    private static float Held(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;
}
