using Kandimor.Content.Scenes;

namespace Kandimor.Content.Lab;

/// <summary>The developers' lab: a menu, and a scene for each of the <see cref="LabPages"/>.</summary>
public static class LabScene
{
    public const string Name = "Lab";

    internal static IEnumerable<SceneDefinition> Definitions =>
        LabPages.All.Select((page, i) => new SceneDefinition(SceneIndex.Lab + 1 + i, page.Name, page.Build));
}
