namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Prints a small interface onto a paper object, and films that object for a screen to show.</summary>
public sealed class StatsTicket : Component
{
    public const string PrintProperty = "_BaseMap";

    /// <summary>Shared by all tickets, at the first one's resolution.</summary>
    private static RenderTexture? _renderTexture;

    internal Int2 _resolution = new(350, 450);

    /// <summary>Active only while it is printed, so nothing in it gets to start.</summary>
    internal SceneObject _ui = null!;
    internal SceneCamera _uiCamera = null!;
    internal Renderer _renderer = null!;
    internal SceneCamera _rendererCamera = null!;
    internal WiredEvent<Texture> _setTexture = new();

    private Texture? _texture;
    private RenderTexture? _finalTexture;

    public void UpdateCanvas()
    {
        var print = _renderTexture ??= new RenderTexture(_resolution.X, _resolution.Y);
        _texture ??= new Texture(_resolution.X, _resolution.Y);

        _ui.Active = true;
        UiLayout.Rebuild(_ui.Rect);
        _uiCamera.Target = print;
        _uiCamera.Render();
        _ui.Active = false;

        Copy(print, _texture);
        _renderer.Properties[PrintProperty] = _texture;
    }

    protected override void OnStart()
    {
        _uiCamera.Background = Color.Clear;
        UpdateCanvas();
        _rendererCamera.Target = _finalTexture = new RenderTexture(_resolution.X, _resolution.Y);
        _setTexture.Invoke(_finalTexture);
    }

    protected override void OnDestroy()
    {
        _texture?.Release();
        _finalTexture?.Release();
    }

    /// <summary>Copies what the two have in common, from the bottom left corner.</summary>
    private static void Copy(Texture from, Texture to)
    {
        var pixels = from.Pixels;
        var width = Math.Min(from.Width, to.Width);
        for (var y = 0; y < Math.Min(from.Height, to.Height); y++)
            to.SetPixels(new Int2(0, y), new Int2(width, 1), pixels.Slice(y * from.Width, width));
    }
}
