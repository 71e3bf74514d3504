using Kandimor.Content.Scenes;

namespace Kandimor.Content.Lab;

public static class LabPages
{
    public static IReadOnlyList<LabPage> All { get; } =
    [
        new("Host", "Controls", ControlsPage.Build),
        new("Core", "Loading screen", () => [LoadingScene.Picture()]),
    ];
}
