namespace Game.Scene;

/// <summary>Gives cameras the sky's colour for a background.</summary>
public sealed class DayNightCycle : Component
{
    internal List<SceneCamera> cameras = [];

    protected override void OnFrame()
    {
        foreach (var camera in cameras)
            camera.Background = Settings.Settings.skyColors.Evaluate(0);
    }
}
