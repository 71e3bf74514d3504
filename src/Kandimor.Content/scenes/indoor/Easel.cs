using Game.Settings;

namespace Kandimor.Content.Scenes;

/// <summary>The stand under a vehicle that cannot be driven.</summary>
internal static class Easel
{
    /// <summary>From its origin up to the saddle that the vehicle rests on.</summary>
    private const float SaddleHeight = 0.19f;

    public static Template Template { get; } = new(() => new SceneObject("Easel").OnLayer(GameLayers.Floor).With(
        new SpriteRenderer { Sprite = Art.Sprite("parts/easel#easel"), SortingOrder = -1 },
        new RectCollider { Size = new Vector2(0.2f, 2 * SaddleHeight), Surface = Settings.physicsMaterials.floor }));
}
