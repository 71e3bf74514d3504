namespace Kandimor.Bench;

/// <summary>A screen of small sprites from one atlas, each with its own turn, depth and tint.</summary>
internal sealed class SpritesBenchmark : IBenchmark
{
    private const int Count = 2000;

    public string Name => "sprites";

    public void Run()
    {
        using var window = GameWindow.OpenOffscreen();
        var (random, sprites) = (new Rng(1), Art.Sheet("items/icons").Sprites);
        new SceneObject("camera").At(0, 0, -10).With(new SceneCamera()).Spawn();
        for (var i = 0; i < Count; i++)
        {
            new SceneObject("sprite")
                .At(random.Range(-9f, 9f), random.Range(-5f, 5f), random.Value())
                .Rotated(0, 0, random.Range(0f, 360f))
                .Scaled(0.6f)
                .With(new SpriteRenderer { Sprite = random.Pick(sprites), Color = Color.White * random.Range(0.7f, 1f) })
                .Spawn();
        }

        Measure.Report("sprites frame", Measure.Milliseconds(window.Present, repeats: 60), "ms");
        Measure.Report("sprites draw calls", Stage.DrawCalls, "calls");
        Measure.Report("sprites allocation", Measure.Bytes(window.Present, repeats: 20), "bytes");
    }
}
