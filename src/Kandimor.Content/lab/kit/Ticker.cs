namespace Kandimor.Content.Lab;

/// <summary>Calls a page's own code again and again, to move an exhibit or to read a value off it.</summary>
internal sealed class Ticker : Component
{
    /// <summary>Seconds between calls; 0 calls every frame.</summary>
    internal float _interval;
    internal Action<SceneObject> _call = null!;

    private float _due;

    protected override void OnFrame()
    {
        if (Clock.Now < _due)
            return;

        _due = Clock.Now + _interval;
        _call(Object);
    }
}
