/// <summary>Makes cloth flutter by fading from one shape of its mesh to the next.</summary>
public sealed class BaloonWindAnimation : Component
{
    private const float FullWeight = MorphRenderer.FullWeight;
    private const float LongestOffset = 100;

    public int shapesCount = 1;

    /// <summary>The shape that it takes as the wind drops; -1 for none.</summary>
    public int restShape = -1;
    public float framesPerSecond = 24;

    /// <summary>From 0 to 1.</summary>
    public float force = 1;

    private MorphRenderer _renderer = null!;

    /// <summary>Seconds that keep it out of step with its neighbours.</summary>
    private float offset;

    /// <summary>A shape's share, from 0 to 1, at a point of the endless run of frames.</summary>
    public static float ShareOf(int shape, float frame, int count)
    {
        var place = Maths.Repeat(frame, count);
        var isShown = shape == (int)place || shape == (int)Maths.Repeat(frame - 1, count);
        return isShown ? 1 - MathF.Abs(Maths.Repeat(place - shape, 2) - 1) : 0;
    }

    protected override void OnStart() => (_renderer, offset) = (Get<MorphRenderer>(), Rng.Shared.Range(0, LongestOffset));

    protected override void OnFrame()
    {
        var frame = (offset + Clock.Now) * framesPerSecond;
        for (var shape = 0; shape < shapesCount; shape++)
            _renderer.SetWeight(shape, force * FullWeight * ShareOf(shape, frame, shapesCount));
        if (restShape >= 0)
            _renderer.SetWeight(restShape, (1 - force) * FullWeight);
    }
}
