namespace Kandimor.Content.Lab;

/// <summary>Lays exhibits of the world out on captioned tiles, for the <see cref="LabKit.FlatCamera"/>.</summary>
internal static class Showcase
{
    /// <summary>The height of the middle of what a tile has free, in world units from its centre.</summary>
    public const float AboveCaption = 0.12f;

    private const float UnitsPerMetre = 100;
    private const float Gap = 10;
    private const int BehindEverything = -1000;

    private static readonly Rect Area = new(-620, -340, 1240, 620);

    /// <summary>Each exhibit is captioned with its object's name.</summary>
    public static SceneObject Of(int columns, params SceneObject[] exhibits)
    {
        var rows = Maths.CeilingToInt((float)exhibits.Length / columns);
        var pitch = (Area.Size + new Vector2(Gap)) / new Vector2(columns, rows);
        return new SceneObject("Showcase").WithChildren(exhibits.Select((exhibit, i) =>
        {
            var cell = new Vector2(i % columns, rows - 1 - i / columns);
            var tile = new Rect(Area.Min + cell * pitch, pitch - new Vector2(Gap));
            return new SceneObject("Tile").At(tile.Center / UnitsPerMetre)
                .WithChildren(Backing(exhibit.Name, tile.Size), exhibit);
        }));
    }

    public static SceneObject Icon(Sprite sprite, Color color, float size = 0.5f, int order = 0) =>
        new SceneObject("Icon").Scaled(size / sprite.Size.X)
            .With(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = order });

    /// <summary>A piece of interface within an exhibit.</summary>
    public static SceneObject Sign(SceneObject piece) => WorldCanvas(Vector2.Zero, order: 0, piece.Pin(Alignment.Center));

    private static SceneObject Backing(string caption, Vector2 size) => WorldCanvas(size, BehindEverything,
        Ui.Area("Face").Stretch().OnPanel(Theme.ControlRadius),
        Ui.Literal(caption, TextStyle.Caption).Aligned(Alignment.Center).DockBottom(28, new Insets(Theme.Gap, 0)));

    private static SceneObject WorldCanvas(Vector2 size, int order, params SceneObject[] content) =>
        new SceneObject("Canvas").Scaled(1 / UnitsPerMetre)
            .With(new UiRect { Size = size }, new UiCanvas { Mode = CanvasMode.World, Order = order }).WithChildren(content);
}
