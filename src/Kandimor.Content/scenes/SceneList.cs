namespace Kandimor.Content.Scenes;

internal static class SceneList
{
    public static SceneDefinition[] All { get; } =
    [
    ];
}
