namespace Kandimor.Host.Animation;

/// <summary>One channel of one object that some state of a player moves.</summary>
internal sealed class MotionBinding(SceneObject target, MotionChannel channel)
{
    private readonly float _rest = channel.Read(target);
    private Curve? _curve;
    private float _from;

    /// <summary>The curve of each clip that moves it; the others leave it at rest.</summary>
    public Dictionary<MotionClip, Curve> Curves { get; } = [];

    public void Begin(MotionClip clip) => (_from, _curve) = (channel.Read(target), Curves.GetValueOrDefault(clip));

    public void Show(float time, float weight) =>
        channel.Write(target, Maths.Lerp(_from, _curve?.Evaluate(time) ?? _rest, weight));
}
