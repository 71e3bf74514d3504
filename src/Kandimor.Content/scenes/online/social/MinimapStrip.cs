using Kandimor.NetworkV2.Client;

namespace Kandimor.Content.Scenes;

/// <summary>The strip at the top of a room with vehicles, on which everybody is a dot and the camera is in the middle.</summary>
internal static class MinimapStrip
{
    private const float Width = 360;
    private const float Height = 28;
    private const float DotSize = 7;

    private static readonly Template Dot =
        new(() => Ui.Area("Dot").Sized(DotSize, DotSize).With(new Box { Radius = 2, BlocksPointer = false }));

    /// <param name="reach">The metres that it shows to either side.</param>
    public static SceneObject Build(float reach)
    {
        var map = new MinimapUI { _dot = Dot, _size = new Vector2(2 * reach / Width, 1) };
        var strip = Ui.Area("Minimap",
            Ui.Fill(Theme.Divider).Named("Road").Sized(Width - 2 * Theme.WideGap, 2),
            Ui.Fill(Theme.Secondary, radius: 1).Named("Here").Sized(2, Height - 10),
            Ui.Area("Dots").Stretch(new Insets(Theme.Gap, 0)).With(new UiClip()).As(out map._content));
        return Ui.Screen("Minimap screen", strip.Sized(Width, Height).OnPanel(Height / 2).Pin(Alignment.Top, 0, 24))
            .With(new NetworkEnabled(), new NetworkMinimap(), map);
    }
}
