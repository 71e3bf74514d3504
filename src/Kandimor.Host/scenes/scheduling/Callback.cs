namespace Kandimor.Host.Scenes;

/// <summary>The callbacks that recur.</summary>
internal enum Callback
{
    PhysicsStep,
    AfterPhysicsStep,
    Frame,
    EndOfFrame,
}
