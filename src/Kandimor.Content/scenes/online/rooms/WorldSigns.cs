namespace Kandimor.Content.Scenes;

/// <summary>Pieces of the interface that stand in a room's world.</summary>
internal static class WorldSigns
{
    private const float UnitsPerMetre = 100;

    public static SceneObject Canvas(Vector2 metres, string sortingLayer, SceneObject content) =>
        new SceneObject("Sign").Scaled(1 / UnitsPerMetre)
            .With(new UiRect { Size = metres * UnitsPerMetre })
            .With(new UiCanvas { Mode = CanvasMode.World, SortingLayer = sortingLayer })
            .WithChildren(content);
}
