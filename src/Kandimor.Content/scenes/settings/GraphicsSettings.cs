using static Kandimor.Content.Variables;

namespace Kandimor.Content.Scenes;

/// <summary>The stops of the graphics sliders, each with the text that names it, and what a stop means to its owner.</summary>
internal static class GraphicsSettings
{
    private static readonly string[] QualityTags = ["quality_low", "quality_medium", "quality_high"];

    public static readonly Stop[] FrameRates = Each([0, 30, 60, 120, 144], rate => Ui.Tagged($"frame_rate_{rate}"));

    /// <summary>Each stop adds a layer of the backdrop: the buildings, the blocks, the skyline, the hills.</summary>
    public static readonly Stop[] DetailsDistances = [.. Each([30, 80, 120, 200], Metres), NoLimit];

    public static readonly Stop[] ShadowsDistances = [new(0, Ui.Tagged("shadows_none")), .. Each([20, 40, 80], Metres), NoLimit];

    public static readonly Stop[] LightCounts = [.. Each([1, 2, 4, 8, 16], count => $"{count}"), NoLimit];

    public static readonly Stop[] PhysicsLevels = Each([0, 1, 2], level => Ui.Tagged(QualityTags[level]));

    public static readonly Stop[] FieldsOfView = Each([24, 27, 30, 33, 36, 40], degrees => $"{degrees}°");

    public static readonly Stop[] RenderScales = Each([50, 67, 75, 85, 100], percent => $"{percent}%");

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

    private static Stop NoLimit => new(Unlimited, Ui.Tagged("no_limit"));

    private static string Metres(int metres) => $"{metres} m";

    private static Stop[] Each(int[] values, Func<int, string> text) =>
        Array.ConvertAll(values, value => new Stop(value, text(value)));

    /// <summary>A value of a slider, and its text: tagged where the languages differ, plain where they agree.</summary>
    public readonly record struct Stop(int Value, string Text);
}
