using Game.Others;

namespace Kandimor.Content.Scenes;

/// <summary>A turning engine far below the workshop, and the card beside the performance tab that shows it.</summary>
internal sealed class EngineCutaway
{
    private const int Width = 164;
    private const int Height = 120;

    /// <summary>Texture pixels a canvas unit; the surplus smooths the edges.</summary>
    private const int Density = 2;

    /// <summary>From the top of the panel down to the performance parts, which the card is pinned to.</summary>
    private const float BelowPanelTop = 99;

    private readonly RenderTexture _picture = new(Width * Density, Height * Density);

    public EngineCutaway()
    {
        var camera = new SceneCamera { IsOrthographic = true, OrthographicSize = 0.24f, Background = Color.Clear, Far = 4 };
        camera.Target = _picture;
        Stage = new SceneObject("Engine cut-away").At(0, -50).Inactive().WithChildren(
            new SceneObject("Engine").At(0, -0.09f, -EngineParts.Length / 2).With(EngineParts.Generator()),
            new SceneObject("Boom").Rotated(4, -20, 0).WithChildren(new SceneObject("Camera").At(0, 0, -2).With(camera)));
    }

    public SceneObject Stage { get; }

    /// <summary>The engine runs only while this shows.</summary>
    public SceneObject Card() =>
        Ui.Area("Engine card", Ui.Area("Picture").Stretch().With(new RawPicture { Texture = _picture }))
            .Sized(Width, Height).OnPanel().With(new SharesActivity { _target = Stage })
            .Pin(Alignment.TopLeft, -Width - WorkshopScreen.PanelPadding - Theme.WideGap, -BelowPanelTop);
}
