using Kandimor.Content.Scenery;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.Content.Scenes;

/// <summary>The strip of the offline races.</summary>
internal static class RaceTrack
{
    public const float MinX = -30;

    /// <summary>Far enough past the finish for the fastest motorcycle to stop.</summary>
    public const float MaxX = 1200;

    /// <summary>Where a car's middle is when its nose is at the start line.</summary>
    public const float TakeOffX = -2.3f;

    private const string TreeSheet = "scenery/dragway/start_tree";

    public static SceneObject Scenery(SceneCamera camera) => new SceneObject("Track").WithChildren(
        DuskSky.Build(camera),
        DragStrip.Build(MinX - Ground.Overrun, MaxX + Ground.Overrun),
        DragStrip.Finish(Variables.RaceLength.Value));

    /// <summary>The tree between the lanes, which counts down without tones.</summary>
    public static SceneObject StartTree()
    {
        SceneObject[] lights = [Row("amber_1", "amber"), Row("amber_2", "amber"), Row("amber_3", "amber"), Row("green", "green")];
        return DragStrip.StartTree().With(new SortGroup(), new CountdownGraphic { _lights = lights })
            .WithChildren([Row("prestage", "stage"), Row("stage", "stage"), .. lights]);
    }

    /// <summary>A lit lamp, as a child for the tree, at one of its markers.</summary>
    public static SceneObject Lamp(string marker, string lamp)
    {
        var sheet = Art.Sheet(TreeSheet);
        return new SceneObject(marker).At(sheet.Marker(marker).Position - sheet["tree"].Position)
            .With(new SpriteRenderer { Sprite = sheet[$"lamp_{lamp}"], SortingOrder = 1 });
    }

    private static SceneObject Row(string row, string lamp) =>
        new SceneObject(row).WithChildren(Lamp($"{row}_left", lamp), Lamp($"{row}_right", lamp));
}
