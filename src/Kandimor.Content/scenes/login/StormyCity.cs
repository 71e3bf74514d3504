/*
 * Puts together the animated backdrop of the login from the sprites of one sheet.
 * IntroSceneController holds the timing of the lightning, and Storm refers to it and adds the
 * bolts, their places, the glow and the rain. Both get their scene objects through out arguments
 * while the tree is built. Sorting orders layer the picture from back to front: backdrop, flash,
 * bolt, car, rain.
 */
using Managers;

namespace Kandimor.Content.Scenes;

/// <summary>The login's backdrop: a coupe waits out a thunderstorm across the river from the city.</summary>
internal static class StormyCity
{
    /// <summary>
    /// The height of the bolt object above the scene's origin.
    /// </summary>
    private const float CloudHeight = 2.9f;
    private const int CarOrder = 10;
    /// <summary>
    /// Far above CarOrder, so that the rain falls in front of the car.
    /// </summary>
    private const int RainOrder = 100;

    private static SpriteSheet Sheet => Art.Sheet("scenery/login");

    public static SceneObject Build()
    {
        // The first strike is due 1 after the scene is built, sooner than the shortest interval of
        // 2 between later ones.
        var intro = new IntroSceneController
        {
            strikeDuration = 0.7f,
            strikeIntervalMin = 2,
            strikeIntervalMax = 6,
            nextLightStrike = Clock.Now + 1,
            strikeStrength = 1,
            strikeRepeat = 2,
        };
        // Three bolts and four places are separate lists, so their entries are not pairs and
        // either list can grow alone.
        var storm = new Storm
        {
            _intro = intro,
            _darkSky = new Color(0.86f, 0.86f, 0.92f),
            _bolts = [Sheet["bolt_0"], Sheet["bolt_1"], Sheet["bolt_2"]],
            _places = [-5.2f, -4, 3.6f, 5.4f],
            _rainVelocity = new Vector2(-2.5f, -10),
        };
        // The next line needs storm._rain, which is assigned here. The tiled area is the backdrop
        // plus two rain tiles each way: a 16 by 9 backdrop and a 2 by 2 tile give 20 by 13. That
        // leaves a spare tile on each side, so the rain can shift by one without baring an edge.
        var rain = Piece("rain", RainOrder).Out(out storm._rain);
        (storm._rain.Fill, storm._rain.Size) = (SpriteFill.Tiled, Sheet["backdrop"].Size + 2 * Sheet["rain"].Size);
        // The flash is a child of the bolt, so it moves, appears and vanishes with it. Its order
        // of 1 puts it behind the bolt at 2 and in front of the backdrop at 0.
        return new SceneObject("Backdrop").With(intro, storm).WithChildren(
            Camera(),
            Piece("backdrop", 0),
            Piece("bolt_0", 2).At(0, CloudHeight).Out(out intro.lightningEffect)
                .WithChildren(Piece("flash", 1).Out(out storm._glow)),
            DisplayCar.InWorld(CarOrder).Build(DisplayCar.Red).At(-4.15f, -2.78f).Scaled(0.78f),
            rain);
    }

    private static SceneObject Camera()
    {
        var camera = new SceneCamera { IsOrthographic = true, Background = Theme.Ink };
        return new SceneObject("Camera").At(0, 0, -10)
            .With(camera, new StandView { _camera = camera, _frame = Sheet.Marker("frame").Rect });
    }

    /// <summary>
    /// The id is both the sprite's name in the sheet and the name of the object.
    /// </summary>
    private static SceneObject Piece(string id, int order) =>
        new SceneObject(id).With(new SpriteRenderer { Sprite = Sheet[id], SortingOrder = order });
}
