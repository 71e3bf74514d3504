using static Kandimor.Content.Variables;

namespace Kandimor.Content.Scenes;

/// <summary>The stops of the graphics sliders, each with the text that names it, and what a stop means to its owner.</summary>
internal static class GraphicsSettings
{
    public static readonly Stop[] FrameRates = [.. new[] { 0, 30, 60, 120, 144 }.Select(rate => Tagged(rate, $"frame_rate_{rate}"))];

    /// <summary>Each stop adds a layer of the backdrop: the roadside, the buildings, the blocks, the skyline, the hills.</summary>
    public static readonly Stop[] DetailsDistances = [Metres(30), Metres(80), Metres(120), Metres(200), Tagged(Unlimited, "no_limit")];

    public static readonly Stop[] ShadowsDistances = [Tagged(0, "shadows_none"), Metres(20), Metres(40), Metres(80), Tagged(Unlimited, "no_limit")];

    public static readonly Stop[] LightCounts = [Plain(1), Plain(2), Plain(4), Plain(8), Plain(16), Tagged(Unlimited, "no_limit")];

    public static readonly Stop[] PhysicsLevels = [Tagged(0, "quality_low"), Tagged(1, "quality_medium"), Tagged(2, "quality_high")];

    public static readonly Stop[] FieldsOfView = [.. new[] { 24, 27, 30, 33, 36, 40 }.Select(degrees => new Stop(degrees, $"{degrees}°"))];

    public static readonly Stop[] RenderScales = [.. new[] { 50, 67, 75, 85, 100 }.Select(percent => new Stop(percent, $"{percent}%"))];

    /// <summary>The solver's passes for each physics level, the highest being the host's finest.</summary>
    private static readonly SolverPasses[] Passes = [new(4, 2), new(6, 3), PhysicsWorld.FinestIterations];

    public static SolverPasses SolverPasses(int level) => Passes[Math.Clamp(level, 0, Passes.Length - 1)];

    /// <summary>The angle itself, if the slider has a stop for it, or else the stop nearest to it.</summary>
    public static int FieldOfView(int degrees) => FieldsOfView[NearestStop(FieldsOfView, degrees)].Value;

    /// <summary>The stop that stands for the value, or the nearest one: a stored value may come from another version.</summary>
    public static int NearestStop(Stop[] stops, int value)
    {
        var nearest = 0;
        for (var index = 1; index < stops.Length; index++)
        {
            if (Math.Abs((long)stops[index].Value - value) < Math.Abs((long)stops[nearest].Value - value))
                nearest = index;
        }

        return nearest;
    }

    private static Stop Tagged(int value, string tag) => new(value, Ui.Tagged(tag));

    private static Stop Metres(int metres) => new(metres, $"{metres} m");

    private static Stop Plain(int value) => new(value, $"{value}");

    /// <summary>A value of a slider, and its text: tagged where the languages differ, plain where they agree.</summary>
    public readonly record struct Stop(int Value, string Text);
}
