/*
 * Builds a page with one line for each scene loader and a second column that reads the director's
 * state every frame, where the effect of a press can be seen. The page finds its own scene index
 * by Name and passes it to the loaders as a target, so that it can stay open or be loaded again.
 * The annex is a separate scene with a car, which the compound loader adds and drops.
 */
using Kandimor.Content.Scenes;
using Vorlanix.Utilities;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The three ways of changing scenes, beside a list of the scenes that are loaded.</summary>
internal static class SceneLoadersPage
{
    public const string Name = "Scene loaders";

    /// <summary>A scene that is only ever added to the page.</summary>
    public static SceneDefinition Annex { get; } = new(SceneIndex.LabAnnex, nameof(Annex), BuildAnnex);

    public static IEnumerable<SceneObject> Build()
    {
        // The compound loader gets the full list of wanted scenes. Adding names this page and the
        // annex; dropping names this page alone, which leaves the annex out.
        var self = SceneDirector.IndexOf(Name);
        var loaders = Section("lab_loaders",
            Line(nameof(SingleSceneLoader), Ui.Button("lab_to_menu", ButtonStyle.Small).LoadsScene(SceneIndex.Lab)),
            Line(nameof(CompoundSceneLoader), Compound("lab_add_scene", self, SceneIndex.LabAnnex),
                Compound("lab_drop_scene", self)),
            Line(nameof(LoadScene), ThroughLoadingScene(self)));
        var state = Section("lab_loaded_scenes",
            Line(nameof(SceneDirector.OpenScenes), Readout(() => string.Join(", ", SceneDirector.OpenScenes))),
            Line(nameof(SceneDirector.Active), Readout(() => $"{SceneDirector.Active}")),
            Line(nameof(SceneLoader.Progress), Readout(() => $"{SceneLoader.Progress:P0}")),
            Line(nameof(SceneDirector.Persistent)),
            Readout(() => string.Join(", ", SceneDirector.Persistent.Roots)).Wrapped());
        return [ColumnsPage(Name, loaders, state)];
    }

    private static SceneObject Compound(string tag, params SceneField[] scenes)
    {
        // The loader is also attached to its button, so the component lives in the scene whose
        // button calls it.
        var loader = new CompoundSceneLoader { _targetScenes = scenes, _fadeDuration = Variables.SceneFade };
        return SmallButton(tag, loader.Load).With(loader);
    }

    private static SceneObject ThroughLoadingScene(int target)
    {
        // The target is the page's own index, so this goes through the loading scene and back to
        // the same page.
        var loader = new LoadScene { _asyncLoad = true, _loadingScene = SceneIndex.Loading, _targetScene = target };
        return SmallButton("lab_reload", loader.Load).With(loader);
    }

    private static IEnumerable<SceneObject> BuildAnnex()
    {
        var car = Ui.Area("Car", DisplayCar.OnCanvas().Build(Theme.Cyan).Scaled(100));
        return [Ui.Screen(nameof(Annex), car.Pin(Alignment.Bottom, -314, 180)).OnTop(1)];
    }
}
