namespace Managers;

/// <summary>Shows and hides a scene's reflections with a shared switch; until it is first on, they stay as they are.</summary>
public sealed class ReflectionsFxManager : Component
{
    internal SceneObject[] objects = [];
    internal Reference<bool> _reflectionsFx = new();

    private bool currentStatus;

    protected override void OnFrame()
    {
        if (_reflectionsFx.Value == currentStatus)
            return;
        currentStatus = _reflectionsFx.Value;
        foreach (var reflection in objects)
            reflection.Active = currentStatus;
    }
}
