/*
 * Checks when scene objects and their components get their callbacks, and what becomes of them
 * when they are destroyed, loaded, unloaded or given a new parent. Tests build small trees, let
 * Tracer components log each callback, advance frames by hand and compare the whole log as one
 * string. Order is therefore part of every such expectation. The pose test needs no frames and
 * compares points and angles directly.
 */
namespace Kandimor.Tests;

public sealed class LifecycleTests : SceneTest
{
    /// <summary>
    /// Reading this takes the lines out of the log, so each assertion sees just the callbacks since
    /// the previous read.
    /// </summary>
    private string Trace => string.Join(' ', TakeLog());

    [Fact]
    public void CallbacksFollowTheDeclaredOrderAndNeverRunOnAnInactiveObject()
    {
        // The child carries EarlyTracer and the root a plain Tracer, so "b" coming before "a" in
        // every phase below shows the run order.
        var root = new SceneObject("a").With(new Tracer()).WithChildren(new SceneObject("b").With(new EarlyTracer()));
        root.Inactive().Spawn();
        RunFrames(1, Clock.Step);
        Assert.Equal("", Trace);

        root.Active = true;
        Assert.Equal("b.create b.enable a.create a.enable", Trace);

        RunFrames(1, Clock.Step);
        Assert.Equal("b.start a.start b.step a.step b.frame a.frame b.end a.end", Trace);

        // Going off and on again repeats disable and enable but not create or start. With a time
        // scale of 0 the physics step drops out, while frame and end still run.
        root.Active = false;
        root.Active = true;
        Clock.Scale = 0;
        RunFrames();
        Assert.Equal("b.disable a.disable b.enable a.enable b.frame a.frame b.end a.end", Trace);
    }

    [Fact]
    public void AComponentThatDisablesItselfWhenCreatedIsNotEnabled()
    {
        // The hook runs inside OnCreate, before enabling is decided, so the log holds no enable,
        // start or frame line.
        Spawn(new Tracer { WhenCreated = static tracer => tracer.Enabled = false });
        RunFrames();
        Assert.Equal("Tracer.create", Trace);
    }

    [Fact]
    public void ADestroyedObjectIsGoneAtOnceButAChildMovedOutSurvives()
    {
        var root = new SceneObject("root").WithChildren(
            new SceneObject("doomed").With(new Tracer(), out var tracer).As(out var doomed)
                .WithChildren(new SceneObject("child").As(out var child))).Spawn();
        // The listener is tied to the tracer, so invoking the event after the tracer's destruction
        // must not log "heard".
        var clicked = new WiredEvent().Wire(tracer, static _ => Log.Info("heard"));
        TakeLog();

        doomed.Destroy();
        clicked.Invoke();
        // Both objects count as dead at once, yet the log is still empty: the disable and destroy
        // callbacks wait for the next frame.
        Assert.False(tracer.IsAlive() || child.IsAlive());
        Assert.Empty(root.Children);
        Assert.Null(SceneDirector.Find<Tracer>());
        Assert.Equal("", Trace);

        // Moving the child out before that frame runs brings it back to life; only "doomed" gets
        // its callbacks.
        child.Parent = root;
        RunFrames();
        Assert.Equal("doomed.disable doomed.destroy", Trace);
        Assert.True(child.IsAlive() && child.IsLive);
    }

    [Fact]
    public void ANewChildRescuedLateInTheFrameStillStarts()
    {
        var doomed = new SceneObject().WithChildren(new SceneObject("child").With(new Tracer()).As(out var child)).Spawn();
        doomed.Destroy();
        // The delayed call runs inside the frame, when the child has been created but not started.
        // The second frame below leaves room for its start.
        Spawn(new Tracer()).CallAfter(0, () => child.Parent = null);

        RunFrames(2);

        Assert.Contains("child.start", Trace, StringComparison.Ordinal);
    }

    [Fact]
    public void ASingleLoadDestroysTheOldSceneFirstAndCanBeHeld()
    {
        SceneDirector.Register(new SceneDefinition(900, "Old", () =>
        [
            new SceneObject("old").With(new Tracer { Enabled = false }),
            new SceneObject("kept").With(new Tracer { Enabled = false, WhenCreated = static t => t.Object.MakePersistent() }),
        ]));
        SceneDirector.Register(
            new SceneDefinition(901, "New", () => [new SceneObject("new").With(new Tracer { Enabled = false })]));
        SceneDirector.Load(900);
        RunFrames(2);
        TakeLog();

        var load = SceneDirector.Load(901);
        // Holding the load stops it at 0.9 however many frames pass, with the old scene still
        // active.
        load.AllowActivation = false;
        RunFrames(5);
        Assert.Equal(("Old", 0.9f, false), (SceneDirector.Active?.Name, load.Progress, SceneDirector.FinishedLoading));

        load.AllowActivation = true;
        RunFrames();
        Assert.Equal("old.destroy new.create", Trace);
        // "kept" outlives its scene because it made itself persistent when created, and it now
        // follows the new root.
        Assert.Equal(["new", "kept"], SceneDirector.Roots.Select(root => root.Name));

        SceneDirector.Unload(load.Scene);
        RunFrames();
        Assert.Null(SceneDirector.Active);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenUnderAMirror()
    {
        // The negative X scale mirrors the parent, a case in which rotation and scale cannot be
        // carried over independently.
        var parent = new SceneObject().At(3, 1, 2).Rotated(10, 40, 70).Scaled(-2, 2, 2);
        var child = new SceneObject().At(1, 2, 3).Rotated(0, 0, 30).Scaled(0.5f);
        var corner = child.PointToWorld(Vector3.One);

        child.Parent = parent;

        Assert.Equal(0, Vector3.Distance(corner, child.PointToWorld(Vector3.One)), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.One, child.PointToLocal(corner)), 0.001f);
        Assert.Equal(30, child.Euler.Z, 0.01f);
        Assert.Equal(30, child.Instantiate(Vector3.Zero, child.Rotation, parent).Euler.Z, 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 40, 70), parent.Euler), 0.01f);
        // The child already sits under the parent, so this assignment would close a loop and must
        // throw.
        Assert.Throws<InvalidOperationException>(() => parent.Parent = child);
    }

    [RunOrder(-1)]
    private sealed class EarlyTracer : Tracer;
}
