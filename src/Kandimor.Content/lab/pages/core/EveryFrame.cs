namespace Kandimor.Content.Lab;

/// <summary>Calls a page's own code every frame, to move an exhibit or to read a value off it.</summary>
internal sealed class EveryFrame : Component
{
    internal Action<SceneObject> _call = null!;

    protected override void OnFrame() => _call(Object);
}
