namespace UI;

/// <summary>Which part of the sheet is on the screen.</summary>
public sealed class LiveryView
{
    public const float MinZoom = 0.8f;
    public const float MaxZoom = 10;

    private const float MOV_SENSIBILITY = 0.355f;
    private const float Aspect = (float)LiverySheet.Width / LiverySheet.Height;

    /// <summary>At 1 the sheet is as wide as the screen.</summary>
    public float zoom { get; set => field = Math.Clamp(value, MinZoom, MaxZoom); } = MinZoom;

    /// <summary>The point of the sheet at the view's centre; its edges are at -1 and 1.</summary>
    public Vector2 position { get; set => field = Vector2.Clamp(value, -Vector2.One, Vector2.One); }

    /// <summary>Half of the screen's height, in metres.</summary>
    public float OrthographicSize => LiverySheet.Width / zoom * Screen.Height / Screen.Width / LiverySheet.PixelsPerMetre / 2;

    private static Rect ScreenRect => Rect.FromCenter(Screen.Size / 2, new Vector2(Screen.Width, Screen.Width / Aspect));

    private Rect ViewRect => Rect.FromCenter(LiverySheet.Size / 2 * (Vector2.One + position), LiverySheet.Size / zoom);

    /// <summary>The part of the sheet in view, which is as far as tools reach.</summary>
    public Rect Visible =>
        Rect.FromMinMax(Vector2.Max(ViewRect.Min, Vector2.Zero), Vector2.Min(ViewRect.Max, LiverySheet.Size));

    public bool Shows(Int2 pixel) => Visible is var area && pixel.X >= area.X && pixel.X < area.XMax
        && pixel.Y >= area.Y && pixel.Y < area.YMax;

    public Int2 GetTexturePos(Vector2 screenPos) => Map(screenPos, ScreenRect, ViewRect);

    public Int2 GetScreenPos(Vector2 texturePos) => Map(texturePos, ViewRect, ScreenRect);

    public void Drag(Vector2 startPosition, Vector2 pixels) =>
        position = startPosition - pixels / new Vector2(Aspect, 1) / Screen.Height / zoom / MOV_SENSIBILITY;

    public void Pinch(float startZoom, float pixelsFurtherApart) => zoom = startZoom * (1 + pixelsFurtherApart / Screen.Height);

    public void Steer(Vector2 pan, float magnify, float seconds)
    {
        position += pan / new Vector2(Aspect, 1) / zoom * seconds;
        zoom += zoom * magnify * seconds;
    }

    private static Int2 Map(Vector2 point, Rect from, Rect to) =>
        Int2.Floor(Vector2.Truncate(to.PointAt((point - from.Min) / from.Size)));
}
