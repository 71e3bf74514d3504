namespace Vorlanix.Utilities;

/// <summary>Sets the frame rate that the game aims for when it starts.</summary>
public sealed class SetTargetFps : Component
{
    internal Reference<int> _targetFps = new();

    protected override void OnStart() => GameLoop.TargetFrameRate = _targetFps.Value;
}
