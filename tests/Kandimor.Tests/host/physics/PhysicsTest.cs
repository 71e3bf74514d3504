/*
 * Gives 2D physics tests their common ground: the constructor spawns a 10-high floor centred at y
 * = -5, and the helpers add crates and advance the loop.
 */
namespace Kandimor.Tests;

/// <summary>A scene with a long floor whose top is at y = 0.</summary>
public abstract class PhysicsTest : SceneTest
{
    protected PhysicsTest()
    {
        Floor = new RectCollider { Size = new Vector2(8000, 10), Surface = new Surface { Friction = 1 } };
        new SceneObject("floor").At(0, -5).With(Floor).Spawn();
    }

    protected RectCollider Floor { get; }

    /// <summary>
    /// Ticks by exactly Clock.Step, so tests can count in steps instead of frames or seconds.
    /// </summary>
    protected static void RunSteps(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Tick(Clock.Step);
    }

    protected static Body Crate(float x, float y, SceneObject? parent = null) =>
        new SceneObject("crate").At(x, y).With(new Body(), new RectCollider()).Spawn(parent).Get<Body>();
}
