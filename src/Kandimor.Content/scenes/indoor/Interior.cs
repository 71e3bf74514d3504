using Game.Settings;
using Managers;
using Vorlanix.Binders;

namespace Kandimor.Content.Scenes;

/// <summary>A room seen from the side: its picture, a floor at y 0 that mirrors the vehicle, and the camera.</summary>
internal static class Interior
{
    private const float FloorReach = 20;
    private const float ReflectionDepth = 0.62f;
    private const float ReflectionOpacity = 0.42f;

    /// <summary>As wide as the longest vehicle, and coarse enough to blur it.</summary>
    private static readonly Int2 ReflectionPixels = new(512, 32);

    /// <summary>The sprites that make way for the one whose name ends in "_long".</summary>
    private static readonly string[] ShortSet = ["stand", "cone", "lift_deck", "bed"];

    /// <param name="shift">How far the view is moved from the sheet's frame, in metres to the right.</param>
    /// <param name="mirrors">False where the vehicle does not stand on the floor.</param>
    /// <param name="without">Sprites that the scene places itself.</param>
    public static SceneObject Build(
        string sheetName, out StandView view, float shift = 0, bool mirrors = true, string[]? without = null)
    {
        var sheet = Art.Sheet(sheetName);
        var scenery = new SceneObject("Scenery")
            .WithChildren(sheet.Sprites.Select(Piece).Where(piece => without?.Contains(piece.Name) != true));
        var frame = sheet.Marker("frame").Rect;
        SceneObject? mirror = null;
        view = new StandView
        {
            _camera = new SceneCamera { IsOrthographic = true, Background = Theme.Ink },
            _frame = frame with { X = frame.X + shift },
            _shortSet = [.. scenery.Children.Where(piece => ShortSet.Contains(piece.Name))],
            _longSet = [.. scenery.Children.Where(piece => piece.Name.EndsWith("_long", StringComparison.Ordinal)).Select(piece => piece.Inactive())],
            _reflection = mirrors ? Reflection(sheet.Sprites.Count, out mirror) : null,
        };
        var camera = new SceneObject("Camera").At(0, 0, -10).With(view._camera, view);
        if (mirror is not null)
            scenery.With(new ReflectionsFxManager { objects = [mirror.Inactive()], _reflectionsFx = Variables.Reflections });
        return new SceneObject("Interior").WithChildren(scenery, Floor(), mirror, camera);
    }

    private static SceneObject Piece(Sprite sprite, int order) => new SceneObject(sprite.AssetName.Split('#')[^1])
        .At(sprite.Position)
        .With(new SpriteRenderer { Sprite = sprite, SortingLayer = SortLayers.Scene, SortingOrder = order });

    private static SceneObject Floor() => new SceneObject("Floor").OnLayer(GameLayers.Floor)
        .With(new LineCollider { Points = [new(-FloorReach, 0), new(FloorReach, 0)], Surface = Settings.physicsMaterials.floor });

    private static FloorReflection Reflection(int order, out SceneObject mirror)
    {
        var camera = new SceneCamera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = ReflectionDepth / 2,
            CullingMask = Layers.Mask(GameLayers.Vehicle),
            Background = Color.Clear,
            Target = new RenderTexture(ReflectionPixels.X, ReflectionPixels.Y),
        };
        var reflection = new FloorReflection
        {
            _camera = camera,
            Color = Color.White.WithAlpha(ReflectionOpacity),
            SortingLayer = SortLayers.Scene,
            SortingOrder = order,
        };
        mirror = new SceneObject("Reflection").With(reflection)
            .WithChildren(new SceneObject("Camera").At(0, ReflectionDepth / 2, -10).With(camera));
        return reflection;
    }
}
