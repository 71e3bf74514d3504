/*
 * Gives the scene tests a component whose callbacks can be read back as text. Each override passes
 * its short name to one helper, which adds the object's current name.
 */
namespace Kandimor.Tests;

/// <summary>Writes each of its callbacks to the log as "object.callback".</summary>
internal class Tracer : Component
{
    [Setting]
    internal Action<Tracer>? WhenCreated;

    protected override void OnCreate()
    {
        Trace("create");
        // Runs after the line is logged, so "create" comes before anything the hook causes.
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnable() => Trace("enable");

    protected override void OnStart() => Trace("start");

    protected override void OnPhysicsStep() => Trace("step");

    protected override void OnFrame() => Trace("frame");

    protected override void OnEndOfFrame() => Trace("end");

    protected override void OnDisable() => Trace("disable");

    protected override void OnDestroy() => Trace("destroy");

    private void Trace(string callback) => Log.Info($"{Object.Name}.{callback}");
}
